/*
 * Builds one card's fixed parts in the constructor, while Show replaces its two texts, its
 * button's label and its highlight from a CardFace. The plate and the button on it carry the same
 * click action, so a press on either does the same. MenuBody hangs the pips and the missions bar
 * on the progress row and moves Root during the entrance.
 */
namespace Vano.View;

/// <summary>A card of the main menu: it sums up one daily feature and opens its window.</summary>
internal sealed class MenuCard : MenuTile
{
    public const float MenuCardWidth = 420f;
    public const float MenuCardHeight = 252f;
    public const float MenuBarWidth = MenuCardWidth - 2f * Margin;

    private const float Margin = 24f;

    private readonly VanoText big;
    private readonly VanoText line;
    private readonly ButtonView button;

    public MenuCard(RectNode block, Vector2 home, string title, string icon, Action? onClick)
        : base(Place(NewRect(title, block), Anchor.TopLeft, home, new(MenuCardWidth, MenuCardHeight)), radius: 26f, onClick)
    {
        // Kept apart from Root.Position, which the entrance animation overwrites on each of its
        // frames.
        Home = home;
        Place(Icon(Root, LoadSprite(icon), 62f, White), Anchor.TopLeft, new(22f, -20f), new(62f));
        FitOneLine(Text("Titlu", FontBold, 19, Gold, new(100f, -20f), new(302f, 26f)), 14, 19).Text = title;
        big = FitOneLine(Text("Cifra", FontTitle, 32, TextMain, new(100f, -46f), new(302f, 42f)), 21, 32);
        line = FitOneLine(Text("Rand", FontRegular, 21, TextDim, new(Margin, -90f), new(MenuBarWidth, 66f)), TypeFloor, 21);
        line.Align = TextAlign.TopLeft;
        line.LineSpacing = 0.9f;
        button = Place(MakeButton(Root, "", 24, onClick), Anchor.Bottom, new(0f, 16f), new(MenuBarWidth, 56f));
    }

    /// <summary>Where the card comes to rest.</summary>
    public Vector2 Home { get; }

    public void Show(CardFace face)
    {
        (big.Text, line.Text) = (face.Big, face.Line);
        SetCardAction(face.Action, face.Hot);
    }

    /// <summary>Puts a progress mark on the row over the button, <paramref name="x"/> along it.</summary>
    public static RectNode PlaceOnProgressRow(RectNode mark, float x, float width) =>
        Place(mark, Anchor.TopLeft, new(Margin + x, -160f), new(width, 10f));

    private void SetCardAction(string label, bool hot)
    {
        button.Label.Text = label;
        StyleChoice(button, hot);
        // The outline follows the button, so a hot card can be told from its edge as well.
        Outline.Color = hot ? Gold : QuietOutline;
    }

    private VanoText Text(string name, Font font, int size, Color color, Vector2 position, Vector2 box) =>
        Place(Label(Root, name, font, size, TextAlign.MiddleLeft, color), Anchor.TopLeft, position, box);
}
