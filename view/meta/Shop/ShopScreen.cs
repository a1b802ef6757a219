/*
 * Shows the shop's items one category at a time, for the whole shop or for the player's own
 * things. Show stores a ShopInfo and SelectTab changes the category; both then go through
 * RefreshShop, which filters the items, picks a ShopGrid for their number and fills the cells
 * again. The screen changes nothing in the profile: taps go out through the callbacks, and the
 * owner calls Show with new data.
 */
namespace Vano.View;

/// <summary>The shop, and the wardrobe: a tab for each category over a scrolling grid of items.</summary>
internal sealed class ShopScreen : PanelScreen
{
    private const float PanelWidth = 1256f;
    private const float ShopViewTop = 172f;
    private const float ShopViewBottom = 62f;
    /// <summary>
    /// Items of a category past this number are not shown.
    /// </summary>
    private const int MostCells = 84;

    /// <summary>
    /// In the order of ShopCategory, because a tab's index is cast to it. A new category needs its
    /// label at the same place.
    /// </summary>
    private static readonly string[] ShopTabs = ["Postavul", "Lemnul tablei", "Rama", "Avatarul", "Piesele", "Spatele", "Efecte"];

    private readonly VanoText title;
    private readonly ChipsPill pill;
    private readonly ButtonView[] tabs;
    private readonly ScrollView list;
    private readonly VanoText hint;
    private readonly ButtonView codeButton;
    private readonly ViewPool<ShopCell> cells;
    private ShopInfo? info;
    private ShopCategory category;

    public ShopScreen(RectNode canvas, AvatarPictures avatars, Action<string> onPreview, Action<string> onItem, Action onCode)
        : base(canvas, "Magazin", Vector2.Zero, new(PanelWidth, 770f))
    {
        FadeSeconds = 0.22f;
        title = AddTitle("Magazin", 44, top: 28f, side: 40f);
        var chips = Shape(Panel, "Jetoane", White.WithAlpha(0.07f), 26f);
        pill = MakeChipsPill(Place(chips, Anchor.TopRight, new(-124f, -46f), new(300f, 48f)), coinSize: 28f, valueSize: 22);
        tabs = MakeChoices(Panel, ShopTabs, 20, top: 104f, new(158f, 60f), pitch: 166f, SelectTab);
        list = MakePanelList(Panel, "Lista", ShopViewTop, ShopViewBottom, side: 48f);
        list.Node.ClipSoftness = 14f;
        cells = new(index => new ShopCell(list.Content, index, avatars, onPreview, onItem), cell => cell.Root);
        CloseX(Panel, Hide);
        hint = FitOneLine(Label(Panel, "Indiciu", FontRegular, 19, TextAlign.Center, TextDim), 13, 19);
        codeButton = Place(MakeButton(Panel, "Am un cod", 20, onCode), Anchor.BottomLeft, new(52f, 18f), new(180f, 40f));
    }

    /// <param name="tab">A negative one keeps the tab that was open last.</param>
    public void Show(ShopInfo shown, int tab)
    {
        // Stored before the refresh, which reads it.
        info = shown;
        SetShopMode(shown.Title, shown.Hint);
        var before = category;
        category = tab < 0 ? category : CategoryOf(tab);
        RefreshShop();
        // A refresh of the open tab, as after a purchase, keeps the player's place in the list.
        // The scroll follows RefreshShop, which sets the list's height for the new items.
        if (!IsOpen || category != before)
        {
            Scroll(0f);
        }

        if (!IsOpen)
        {
            Open();
        }
    }

    public void SelectTab(int tab)
    {
        category = CategoryOf(tab);
        RefreshShop();
        Scroll(0f);
    }

    public void Scroll(float fraction) => list.ScrollTo(fraction);

    /// <summary>
    /// An index out of range goes to the nearest tab: 9 gives the last, 6, and -1 the first.
    /// </summary>
    private static ShopCategory CategoryOf(int tab) => (ShopCategory)Math.Clamp(tab, 0, ShopTabs.Length - 1);

    private void SetShopMode(string titleText, string hintText)
    {
        // An empty title means the whole shop, which alone offers the gift-code button.
        var wholeShop = titleText.Length == 0;
        title.Text = wholeShop ? "Magazin" : titleText;
        SetShopCodeButton(visible: wholeShop);
        hint.Text = hintText;
        // A longer translation must stay clear of the gift-code button.
        var side = wholeShop ? 220f : 70f;
        Span(hint, Anchor.BottomLeft, Anchor.BottomRight, new(side, 26f), new(-side, 54f));
    }

    private void SetShopCodeButton(bool visible) => codeButton.Rect.Active = visible;

    private void RefreshShop()
    {
        // A tab may be selected before the first Show; the category is kept until there is
        // something to list.
        if (info is null)
        {
            return;
        }

        pill.SetChips(info.Chips);
        StyleChoices(tabs, (int)category);

        var items = info.Items.Where(item => item.Category == category).Take(MostCells).ToList();
        // Counts what is listed, not what the catalogue has, so the same tab can have larger cells
        // in the wardrobe.
        var grid = ShopGrid.For(category, items.Count);
        Panel.Size = new(PanelWidth, grid.PanelHeight);
        SetListHeight(list, grid.ContentHeight(items.Count));
        // Before the loop, which needs this many cells.
        cells.ShowFirst(items.Count);
        foreach (var (i, item) in items.Index())
        {
            Place(cells[i].Root, Anchor.Top, grid.PositionOf(i), grid.Cell);
            cells[i].Show(item, info.Initial, grid);
        }

        var names = new VanoText[items.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = cells[i].Name;
        }
        // After the loop, since each cell's Show fits its name on its own and would undo the
        // common size.
        OneSize(names, grid.Name.FontSize);
    }
}
