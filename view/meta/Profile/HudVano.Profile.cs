/*
 * Connects the profile window and its corner button to the rest of the HUD. Data comes in as a
 * finished ProfileInfo, and the caller decides when the attention dot shows. The player's clicks
 * go out through HudActions and the OnOpenStats and OnAchievementClaim callbacks.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly ButtonView profileButton;
    private readonly RectNode profileDot;
    private readonly ProfileScreen profile;

    public bool ProfileOpen => profile.IsOpen;

    public void ShowProfile(ProfileInfo info) => profile.Show(info);

    public void HideProfile() => profile.Hide();

    /// <param name="t">0 for the top of the list, 1 for its end.</param>
    public void ScrollAchievements(float t) => profile.List.ScrollTo(t);

    /// <summary>The attention dot of the profile button in the screen's corner.</summary>
    public void SetProfileBadge(bool visible) => profileDot.Active = visible;

    private (ButtonView Button, RectNode Dot) BuildProfileButton(HudActions actions)
    {
        var button = CornerButton("Buton profil", -94f, StarSprite, "P", actions.OnOpenProfile);
        Icon(button.Content, StarSprite, 34f, Gold);
        return (button, AttentionDot(button.Rect, "Punct de atentie", Gold, size: 16f, overhang: 5f));
    }

    /// <summary>
    /// The lambdas look the two callbacks up at each click, so these may be set after the window is
    /// built; while unset, a click does nothing.
    /// </summary>
    private ProfileScreen BuildProfile(HudActions actions) =>
        Add(new ProfileScreen(canvasRect, Avatars, actions, () => OnOpenStats?.Invoke(), id => OnAchievementClaim?.Invoke(id)));
}
