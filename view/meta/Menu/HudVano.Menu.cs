namespace Vano.View;

internal sealed partial class HudVano
{
    private const int LargestSocialCount = 9;

    private readonly MenuScreen menu;
    private ButtonView? linkButton;
    private VanoText? socialCount;

    public bool MenuOpen => menu.IsOpen;

    public void ShowMenu(MenuInfo info)
    {
        EnsureLinkButton();
        EnsureSocialButton();
        EnsureVipButton();
        HideTableSetup();
        HideRoundEnd();
        SetCardsVisible(false);
        SetTopButtons(false);
        SetMissionsDot(info.MissionsReady);
        menu.Show(info);
    }

    public void HideMenu()
    {
        menu.Hide();
        SetTopButtons(true);
    }

    /// <summary>
    /// Puts away the windows that lie over the menu, for a table that takes the screen from it. What the player did not open
    /// there stays: the question being answered, good news, the friends' table itself and the account's overlays.
    /// </summary>
    public void HideMenuWindows()
    {
        // By index, as closing a window may tell the controller, which may build another.
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i] is PanelScreen { IsOpen: true } window and not (ConfirmDialog or CelebrationScreen or FriendsScreen)
                && window.Root.SiblingIndex > menu.Root.SiblingIndex)
            {
                window.Hide();
            }
        }
    }

    public void SetMenuCards(MenuCards cards) => menu.Body.ShowCards(cards);

    public void SetMenuTables(string text, bool live) => menu.Body.Tables.Show(text, live);

    public void SetEventBanner(string? text) => menu.Body.ShowBanner(text);

    public void SetSeason(bool winterHolidays) => menu.SetSeason(winterHolidays);

    public void SetMenuProfileDot(bool on) => menu.ProfileDot.Active = on;

    public void SetMenuClubDot(bool on) => menu.ClubDot.Active = on;

    public void SetMenuWheelDot(bool on) => menu.WheelDot.Active = on;

    /// <summary>Counts the friend requests and unread messages on the menu's friends button.</summary>
    public void SetSocialDot(int requests)
    {
        var count = EnsureSocialButton();
        count.Node.Parent!.Active = requests > 0;
        count.Text = requests > LargestSocialCount ? "9+" : Digits(requests);
    }

    /// <summary>A button in the screen's top right corner, with a letter for when its picture is missing.</summary>
    private ButtonView CornerButton(string name, float x, Sprite? icon, string letter, Action? onClick)
    {
        var button = Paint(MakeButton(canvasRect, icon is null ? letter : "", 22, onClick), SkinCorner);
        button.Rect.Name = name;
        return Place(button, Anchor.TopRight, new(x, -24f), new(60f));
    }

    private MenuScreen BuildMenuBody(HudActions actions) => Add(new MenuScreen(canvasRect, Avatars, new MenuActions(
        OnPlay: actions.OnMenuPlay,
        OnFriendsTable: () => OnFriendsOpen?.Invoke(),
        OnGuide: () => ShowGuide(0),
        OnBonus: actions.OnMenuBonus,
        OnMissions: () => OnOpenMissions?.Invoke(),
        OnBoard: () => OnOpenBoard?.Invoke(),
        OnEvening: () => OnEveningCard?.Invoke(),
        OnTables: () => OnOpenTables?.Invoke(),
        OnProfile: actions.OnOpenProfile,
        OnClub: () => OnClubOpen?.Invoke(),
        OnWheel: () => OnWheelOpen?.Invoke(),
        OnShop: actions.OnOpenShop,
        OnSettings: actions.OnOpenSettings)));

    private void EnsureLinkButton() =>
        linkButton ??= menu.AddTopButton("Contul meu", 21, 0f, new(250f, 48f), () => OnAccountOpen?.Invoke());

    /// <returns>The number on the button's badge.</returns>
    private VanoText EnsureSocialButton()
    {
        if (socialCount is null)
        {
            var button = menu.AddTopButton("Prieteni", 21, -250f, new(210f, 48f), () => OnSocialOpen?.Invoke());
            var badge = AttentionDot(button.Rect, "Cereri", Gold, size: 28f, overhang: 8f);
            socialCount = Stretch(Label(badge, "Numar", FontBold, 17, TextAlign.Center, Color.FromBytes(60, 36, 4)));
        }

        return socialCount;
    }
}
