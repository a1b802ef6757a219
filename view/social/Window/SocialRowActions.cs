namespace Vano.View;

/// <summary>What a row of the friends window reports.</summary>
/// <param name="OnAction">A verb, with the row's name.</param>
/// <param name="OnJoin">An invitation's table code.</param>
/// <param name="OnChat">The friend's name.</param>
internal sealed record SocialRowActions(
    Action<SocialVerb, string> OnAction, Action<string> OnJoin, Action<string> OnChat, Action<SocialEntry> OnView);
