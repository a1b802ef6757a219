namespace Vano.View;

/// <summary>
/// The whole 2D interface. It hands each show, hide and query on to a screen, and never calls the controller: what the player
/// does comes back through callbacks. Every feature adds its own file to this class.
/// </summary>
internal sealed partial class HudVano
{
    private readonly AppHost host;
    private readonly RectNode canvasRect;
    private readonly RectNode cardLayer;
    private readonly SafeAreaLayout safeArea;

    /// <summary>Every screen built so far, open or not.</summary>
    internal readonly List<HudScreen> screens = [];

    /// <summary>Builds the panels that exist from the first frame, bottom up. Others are built when first shown.</summary>
    public HudVano(AppHost host, HudActions actions)
    {
        this.host = host;
        canvasRect = Stretch(NewRect("Interfata", host.Canvas.Root));
        safeArea = new SafeAreaLayout(canvasRect);
        Avatars = new AvatarPictures(host.Clock, id => OnNeedAvatar?.Invoke(id));
        Effects = new ParticleEffects(host.Clock, host.Random);

        cardLayer = Stretch(NewRect("Cartonase", canvasRect));
        bar = BuildBar(actions);
        leaveButton = BuildLeaveButton(actions.OnLeaveRound);
        cards = new SeatCards(cardLayer, Avatars, seat => OnCardTapped?.Invoke(seat));

        endPanel = BuildEndPanel(actions);
        setupPanel = Add(new TableSetupScreen(canvasRect, actions.OnStartTable, actions.OnBackToMenu));

        menu = BuildMenuBody(actions);
        settingsButton = BuildSettingsButton(actions);
        settings = BuildSettings(actions);
        (profileButton, profileDot) = BuildProfileButton(actions);
        profile = BuildProfile(actions);

        shop = BuildShop(actions);

        bonus = BuildBonus();

        rename = Add(new RenameDialog(canvasRect, actions.OnRename));

        confirm = Add(new ConfirmDialog(canvasRect, host.Input));
        toast = new ToastBanner(canvasRect);

        safeArea.Exempt(cardLayer);
        safeArea.Exempt(toast.Root);
    }

    public AvatarPictures Avatars { get; }

    /// <summary>One frame of every animation, each computed from the time since its screen was shown.</summary>
    public void Tick(double time)
    {
        safeArea.ApplySafeArea();
        profileButton.Rect.Active = TableSetupOpen && !MenuOpen;
        Effects.AnimateEffects();
        bar.Tick(time);
        // By index, as one screen's tick may build another.
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i].IsOpen)
            {
                screens[i].Tick(time);
            }
        }
        toast.AnimateToasts(time, safeArea.Insets.Top, cardLayer.Active ? cards.DepthAlongTop() : 0f);
        TickReactions(time);
    }

    /// <summary>Has a screen ticked while it is open, and leaves it where it was built.</summary>
    private T Add<T>(T screen)
        where T : HudScreen
    {
        screens.Add(screen);
        return screen;
    }

    /// <summary>Adds a screen built on first use, which opens over all but the confirm dialog and the toast.</summary>
    private T AddWindow<T>(T screen)
        where T : HudScreen
    {
        MoveUnder(screen.Root, confirm.Root);
        screen.Opening += () => MoveUnder(screen.Root, confirm.Root);
        return Add(screen);
    }

    /// <summary>Adds a screen built on first use, which stays just over another layer.</summary>
    private T AddOver<T>(RectNode layer, T screen)
        where T : HudScreen
    {
        MoveOver(screen.Root, layer);
        return Add(screen);
    }

    private static void MoveOver(RectNode root, RectNode other) =>
        root.SiblingIndex = other.SiblingIndex + (root.SiblingIndex > other.SiblingIndex ? 1 : 0);

    private static void MoveUnder(RectNode root, RectNode other) =>
        root.SiblingIndex = other.SiblingIndex - (root.SiblingIndex < other.SiblingIndex ? 1 : 0);
}
