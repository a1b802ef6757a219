namespace Vano.View;

internal sealed partial class HudVano
{
    private SocialScreen? social;

    /// <summary>The friends window is shown.</summary>
    public bool SocialOpen => social is { IsOpen: true };

    /// <param name="tab">Null keeps the tab that was chosen last.</param>
    public void ShowSocial(SocialInfo info, SocialTab? tab)
    {
        social ??= AddOver(menu.Root, new SocialScreen(canvasRect, Avatars, new SocialRowActions(
            OnAction: (verb, name) => OnSocialAction?.Invoke(verb, name),
            OnJoin: code => OnSocialJoin?.Invoke(code),
            OnChat: name => OnSocialChat?.Invoke(name),
            OnView: player => OnSocialView?.Invoke(player)),
            onSearch: text => OnSocialSearch?.Invoke(text),
            onAccount: () => OnAccountOpen?.Invoke()));
        // Opened from the friends table's overlay, the window must not hide behind it.
        MoveOver(social.Root, friends is { } table && table.Root.SiblingIndex > menu.Root.SiblingIndex ? table.Root : menu.Root);
        social.Show(info, tab);
    }

    public void HideSocial() => social?.Hide();

    /// <summary>The note under the list; an empty one gives the tab's own.</summary>
    public void SetSocialHint(string text, bool warning) => social?.SetHint(text, warning);
}
