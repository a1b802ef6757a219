namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>Opens the picker without waiting out the pause between two reactions.</summary>
    public void ReactionTestOpen()
    {
        if (bar.ReactionButton is not null)
        {
            reactionReadyAt = 0f;
            ShowReactionPicker();
        }
    }
}
