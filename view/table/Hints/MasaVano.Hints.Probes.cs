namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestHint()
    {
        OnHintPressed();
        return hud.MessageText;
    }

    /// <summary>
    /// The window pixels at which to press and to let go, "x y x y", in order to follow the lit hint with a real pointer.
    /// Empty when nothing is lit.
    /// </summary>
    public string TestHintGesture()
    {
        if (hinted is not [.., var tile])
        {
            return "";
        }

        var discard = cam.WorldToScreen(NextDiscardPlace);
        var target = hinted.Count > 1 || !rack.Contains(tile) ? PointOf(hinted[0]) : discard;
        var (from, to) = (host.Viewport.ToWindow(PointOf(tile)), host.Viewport.ToWindow(target));
        return string.Join(' ', new[] { from.X, from.Y, to.X, to.Y }.Select(Maths.Round));
    }
}
