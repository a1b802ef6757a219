/*
 * Passes what the HUD is told about the bottom bar on to TableBar, and keeps two things beside it:
 * the leave button, which hangs on the canvas itself, and the overlay with the rack's points.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly TableBar bar;
    private readonly ButtonView leaveButton;
    /// <summary>
    /// Null until the first SetRackPoints; hiding before that does nothing.
    /// </summary>
    private RackPointsOverlay? rackPoints;

    /// <summary>The message line as it is shown, that is translated.</summary>
    public string MessageText => bar.MessageText;

    public string StatusText => bar.StatusText;

    public void SetStatus(string title, bool mine) => bar.SetStatus(title, mine);

    public void SetMessage(string text) => bar.SetMessage(text);

    public void SetLayDownAvailable(bool available) => bar.SetLayDownAvailable(available);

    public void SetArrangeAvailable(bool available) => bar.SetArrangeAvailable(available);

    public void SetAtuClaimVisible(bool visible) => bar.SetAtuClaimVisible(visible);

    public void SetRefuseVisible(bool visible) => bar.SetRefuseVisible(visible);

    public void SetHintVisible(bool visible) => bar.SetHintVisible(visible);

    public void SetUndoVisible(bool visible) => bar.SetUndoVisible(visible);

    public void SetLeaveVisible(bool visible) => leaveButton.Rect.Active = visible;

    /// <summary>
    /// Watching hides the rack's points, and turning it off does not bring them back: that takes
    /// another SetRackPoints.
    /// </summary>
    public void SetWatchMode(bool on)
    {
        bar.SetWatchMode(on);
        if (on)
        {
            HideRackPoints();
        }
    }

    /// <summary>
    /// The right inset is read at each call, so a changed safe area counts from the next one.
    /// </summary>
    public void SetRackPoints(IReadOnlyList<RackBadge> badges, Vector2 totalAt, string? total, RackTotalState state) =>
        (rackPoints ??= new RackPointsOverlay(cardLayer)).Show(badges, totalAt, total, state, safeArea.Insets.Right);

    public void HideRackPoints() => rackPoints?.Hide();

    /// <summary>
    /// The lambdas look up the handlers at the press, so those attached after the bar is built are
    /// reached too.
    /// </summary>
    private TableBar BuildBar(HudActions actions) =>
        new(canvasRect, actions, () => OnRefuseRound?.Invoke(), () => OnHint?.Invoke(), () => OnUndo?.Invoke());

    private ButtonView BuildLeaveButton(Action? onLeave)
    {
        var button = Paint(ButtonGlyph.Chevron.MakeButton(canvasRect, "Buton iesire", onLeave), SkinCorner);
        // Hidden until SetLeaveVisible asks for it.
        button.Rect.Active = false;
        return Place(button, Anchor.TopLeft, new(22f, -24f), new(60f));
    }
}
