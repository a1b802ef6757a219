namespace Vano.View;

/// <summary>The main menu: a header, the block of cards and a navigation bar over the dimmed table.</summary>
internal sealed class MenuScreen : HudScreen
{
    private const float BarHeight = 124f;
    private const float FadeSeconds = 0.3f;
    private const float SettleSeconds = 0.9f;
    private const float NavItemWidth = 204f;
    private const float NavItemPitch = 216f;

    /// <summary>How far left of the top bar's centre its buttons reach, with a margin.</summary>
    private const float TopButtonsReach = 365f;

    /// <summary>What the block leaves free of the safe area: a margin at the sides, and both bars with a margin.</summary>
    private static readonly Vector2 Surround = new(64f, 2f * BarHeight + 44f);

    /// <summary>Denser than a window's scrim, through which the empty rack would show as a smudge behind the buttons.</summary>
    private static readonly Color Backdrop = new(0.02f, 0.075f, 0.06f, 0.96f);

    private readonly RectNode content;
    private readonly RectNode topBar;
    private readonly MenuHeader header;
    private MenuSnow? snow;
    private bool settled;

    public MenuScreen(RectNode canvas, AvatarPictures avatars, MenuActions actions) : base(canvas, "Meniu")
    {
        Scrim(Root).Color = Backdrop;
        content = Stretch(NewRect("Continut", Root));
        topBar = BuildBar("Sus", top: true);
        header = new MenuHeader(topBar, avatars);
        var bottomBar = BuildBar("Jos", top: false);
        Body = new MenuBody(content, actions);

        ProfileDot = MenuNavItem(bottomBar, -2, "Profil", "Vano/IconMeniuProfil", actions.OnProfile);
        ClubDot = MenuNavItem(bottomBar, -1, "Club", "Vano/IconMeniuClub", actions.OnClub);
        WheelDot = MenuNavItem(bottomBar, 0, "Roata", "Vano/IconMeniuRoata", actions.OnWheel);
        MenuNavItem(bottomBar, 1, "Magazin", "Vano/IconMeniuMagazin", actions.OnShop);
        MenuNavItem(bottomBar, 2, "Setări", "Vano/IconMeniuSetari", actions.OnSettings);
    }

    public MenuBody Body { get; }

    public RectNode ProfileDot { get; }

    public RectNode ClubDot { get; }

    public RectNode WheelDot { get; }

    /// <summary>Opens the menu, or refreshes the open one without a new entrance.</summary>
    public void Show(MenuInfo info)
    {
        header.Show(info);
        ProfileDot.Active = info.ProfileDot;
        if (!IsOpen)
        {
            settled = false;
            Open();
            Tick(ShownAt);
        }
    }

    /// <summary>A blue button on the top bar, <paramref name="x"/> from its centre.</summary>
    public ButtonView AddTopButton(string label, int fontSize, float x, Vector2 size, Action onClick) =>
        Place(MakeButton(topBar, label, fontSize, onClick), Anchor.Center, new(x, 0f), size);

    public void SetSeason(bool winter)
    {
        if (winter)
        {
            snow ??= new MenuSnow(content);
        }

        snow?.Root.Active = winter;
    }

    public override void Tick(double time)
    {
        header.FitBefore(topBar.Width / 2f - TopButtonsReach);
        Body.FitMenu(Root.Rect.Size - Surround);
        if (snow is { Root.Active: true })
        {
            snow.AnimateSnow(time, Root.Parent!.Rect.Size);
        }

        if (!settled)
        {
            var elapsed = (float)(time - ShownAt);
            content.Alpha = EaseOut(elapsed / FadeSeconds);
            Body.AnimateMenuIn(elapsed);
            settled = elapsed > SettleSeconds;
        }
    }

    /// <returns>The button's attention dot.</returns>
    private static RectNode MenuNavItem(RectNode bar, int placesFromCentre, string label, string icon, Action? onClick)
    {
        var button = Paint(MakeButton(bar, label, 21, onClick), SkinMenu);
        Place(button, Anchor.Center, new(NavItemPitch * placesFromCentre, 0f), new(NavItemWidth, 100f));
        Stretch(button.Label, 6f, 5f, 6f, 60f);
        Icon(button.Content, LoadSprite(icon), 50f, White).Node.Position = new(0f, 14f);
        return AttentionDot(button.Rect, "Punct de atentie", Gold, size: 18f, overhang: 6f);
    }

    private RectNode BuildBar(string name, bool top)
    {
        var (outer, inner) = top ? (1f, 0f) : (0f, 1f);
        var bar = AlongEdge(NewRect(name, content), outer, BarHeight);
        Wide(bar, Ink, top);
        var line = AlongEdge(NewRect("Linie", bar), inner, 2f);
        Plain(line, Gold.WithAlpha(0.35f));
        WideLine(line);
        return bar;

        static RectNode AlongEdge(RectNode rect, float edge, float height)
        {
            rect.Pivot = new(0.5f, edge);
            return Span(rect, new(0f, edge), new(1f, edge), new(0f, -height * edge), new(0f, height * (1f - edge)));
        }
    }
}
