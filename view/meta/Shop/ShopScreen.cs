namespace Vano.View;

/// <summary>The shop, and the wardrobe: a tab for each category over a scrolling grid of items.</summary>
internal sealed class ShopScreen : PanelScreen
{
    private const float PanelWidth = 1256f;
    private const float ShopViewTop = 172f;
    private const float ShopViewBottom = 62f;
    private const int MostCells = 84;

    private static readonly string[] ShopTabs = ["Postavul", "Lemnul tablei", "Rama", "Avatarul", "Piesele", "Spatele", "Efecte"];

    private readonly VanoText title;
    private readonly ChipsPill pill;
    private readonly ButtonView[] tabs;
    private readonly ScrollView list;
    private readonly VanoText hint;
    private readonly ButtonView codeButton;
    private readonly Func<int, ShopCell> makeCell;
    private readonly List<ShopCell> cells = [];
    private ShopInfo? info;
    private ShopCategory category;

    public ShopScreen(RectNode canvas, AvatarPictures avatars, Action<string> onPreview, Action<string> onItem, Action onCode)
        : base(canvas, "Magazin", new(0f, 20f), new(PanelWidth, 770f))
    {
        FadeSeconds = 0.22f;
        title = PlaceFromTop(Label(Panel, "Titlu", FontTitle, 44, TextAlign.Center, TextMain, "Magazin"), 28f, 56f, 40f);
        var chips = Shape(Panel, "Jetoane", White.WithAlpha(0.07f), 26f);
        pill = MakeChipsPill(Place(chips, Anchor.TopRight, new(-124f, -46f), new(300f, 48f)), coinSize: 28f, valueSize: 22);
        tabs = [.. ShopTabs.Select(BuildTab)];
        list = BuildList();
        makeCell = index => new ShopCell(list.Content, index, avatars, onPreview, onItem);
        CloseX(Panel, Hide);
        hint = FitOneLine(Label(Panel, "Indiciu", FontRegular, 19, TextAlign.Center, TextDim), 13, 19);
        codeButton = Place(MakeButton(Panel, "Am un cod", 18, onCode), Anchor.BottomLeft, new(60f, 30f), new(150f, 34f));
    }

    /// <param name="tab">A negative one keeps the tab that was open last.</param>
    public void Show(ShopInfo shown, int tab)
    {
        info = shown;
        SetShopMode(shown.Title, shown.Hint);
        var before = category;
        category = tab < 0 ? category : CategoryOf(tab);
        Refresh();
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
        Refresh();
        Scroll(0f);
    }

    public void Scroll(float fraction) => list.ScrollTo(fraction);

    private static ShopCategory CategoryOf(int tab) => (ShopCategory)Math.Clamp(tab, 0, ShopTabs.Length - 1);

    private ButtonView BuildTab(string label, int tab) =>
        Place(MakeButton(Panel, label, 20, () => SelectTab(tab)), Anchor.Top, new((tab - 3) * 166f, -104f), new(158f, 60f));

    private ScrollView BuildList()
    {
        var view = Stretch(NewRect("Lista", Panel), 48f, ShopViewBottom, 48f, ShopViewTop);
        var scroll = MakeScrollView(view);
        view.ClipSoftness = 14f;
        (scroll.Elastic, scroll.Deceleration) = (true, 0.12f);
        MakeScrollbar(Panel, scroll, ShopViewTop, ShopViewBottom);
        return scroll;
    }

    private void SetShopMode(string titleText, string hintText)
    {
        var wholeShop = titleText.Length == 0;
        title.Text = wholeShop ? "Magazin" : titleText;
        codeButton.Rect.Active = wholeShop;
        hint.Text = hintText;
        // A longer translation must stay clear of the gift-code button.
        var side = wholeShop ? 220f : 70f;
        Span(hint, Anchor.BottomLeft, Anchor.BottomRight, new(side, 26f), new(-side, 54f));
    }

    private void Refresh()
    {
        if (info is null)
        {
            return;
        }

        pill.SetChips(info.Chips);
        for (var tab = 0; tab < tabs.Length; tab++)
        {
            StyleChoice(tabs[tab], tab == (int)category);
        }

        var items = info.Items.Where(item => item.Category == category).Take(MostCells).ToList();
        var grid = ShopGrid.For(category, items.Count);
        Panel.Size = new(PanelWidth, grid.PanelHeight);
        list.Content.Size = list.Content.Size with { Y = grid.ContentHeight(items.Count) };
        list.Scrollable = list.MaxOffset > 1f;
        FillCells(items, info.Initial, grid);
    }

    private void FillCells(List<ShopItemInfo> items, string initial, ShopGrid grid)
    {
        while (cells.Count < items.Count)
        {
            cells.Add(makeCell(cells.Count));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Root.Active = i < items.Count;
            if (i < items.Count)
            {
                Place(cells[i].Root, Anchor.Top, grid.PositionOf(i), grid.Cell);
                cells[i].Show(items[i], initial, grid);
            }
        }
    }
}
