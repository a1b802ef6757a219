namespace Vano.View;

// Faces and phrases sent to the other people at a table.
public sealed partial class MasaVano
{
    private void WireReactions() => hud.OnReaction = WithClick<int>(OnReaction);

    /// <summary>Nothing shows yet: the bubble comes when the server passes the reaction on to the whole table.</summary>
    private void OnReaction(int n)
    {
        MarkActive();
        if (room is { Bots: false } && Reactions.IsValid(n))
        {
            net?.Send(new ClientMessage { T = "react", N = n });
        }
    }
}
