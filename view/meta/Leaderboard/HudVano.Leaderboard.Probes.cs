namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>Shows a period and a tab by number, with the list scrolled from 0 (top) to 1 (end).</summary>
    public void BoardTest(int period, int tab, float scroll) => board?.Choose(
        (BoardKind)Math.Clamp(period, 0, (int)BoardKind.Rating),
        (BoardTab)Math.Clamp(tab, 0, (int)BoardTab.Prizes),
        Maths.Clamp01(scroll));
}
