namespace Vano.View;

/// <summary>The player at the top of the main menu: avatar, name and marks, level, experience and chips.</summary>
internal sealed class MenuHeader
{
    private const float TextLeft = 160f;
    private const float WidestName = 370f;
    private const float XpBarWidth = 300f;
    private const float WidestFrame = 118f;

    private readonly FramedAvatar avatar;
    private readonly NameMarks marks;
    private readonly VanoText name;
    private readonly VanoText level;
    private readonly RectNode xpFill;
    private readonly VanoText xp;
    private readonly ChipsPill pill;

    public MenuHeader(RectNode bar, AvatarPictures avatars)
    {
        avatar = new FramedAvatar(bar, avatars, Anchor.Left, new(40f, 0f), new(37f, 0f));
        marks = new NameMarks(bar, Anchor.Left, medal: (27f, 42f), verified: (27f, 42f), badge: (27f, 42f), badgeFontSize: 19);
        name = Literal(FitOneLine(Text("Nume", FontBold, 32, TextMain, new(TextLeft, 26f), new(420f, 42f)), 24, 32));
        level = Text("Nivel", FontBold, 20, Gold, new(TextLeft, -8f), new(420f, 28f));
        xpFill = MakeBar(Place(NewRect("Bara", bar), Anchor.Left, new(TextLeft, -34f), new(XpBarWidth, 10f)));
        xp = Text("Experienta", FontRegular, 18, TextDim, new(472f, -34f), new(220f, 26f));
        var pillBack = Shape(bar, "Jetoane", White.WithAlpha(0.07f), 29f);
        pill = MakeChipsPill(Place(pillBack, Anchor.Right, new(-40f, 0f), new(300f, 52f)), 30f, 24);

        VanoText Text(string node, Font font, int size, Color color, Vector2 position, Vector2 box) =>
            Place(Label(bar, node, font, size, TextAlign.MiddleLeft, color), Anchor.Left, position, box);
    }

    public void Show(MenuInfo info)
    {
        var markCount = (info.Vip || info.Verified ? 1 : 0) + (info.Medal > 0 ? 1 : 0);
        name.Text = info.Name;
        name.Color = info.Vip ? GoldBright : TextMain;
        name.Node.Size = name.Node.Size with { X = WidestName - NameMarks.Pitch * markCount };
        marks.ShowAfter(name, info.Medal, info.Verified, info.Vip, info.Level);

        avatar.Show(info.Name, info.Avatar, info.Frame, WidestFrame);
        level.Text = LevelTitle(info.Level);
        SetXpBar(xpFill, XpBarWidth, info.Fraction);
        xp.Text = info.XpText;
        pill.SetChips(info.Chips);
    }
}
