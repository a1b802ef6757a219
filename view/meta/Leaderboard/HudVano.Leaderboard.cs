namespace Vano.View;

internal sealed partial class HudVano
{
    private BoardScreen? board;

    public bool BoardOpen => board is { IsOpen: true };

    /// <param name="tab">Null keeps the tab that was chosen last.</param>
    public void ShowBoard(BoardInfo info, BoardTab? tab)
    {
        if (board is null)
        {
            board = Add(new BoardScreen(canvasRect, Avatars, player => OnSocialView?.Invoke(player)));
            MoveOver(board.Root, menu.Root);
        }

        board.Show(info, tab);
    }

    public void HideBoard() => board?.Hide();

    /// <summary>For the probes: a period and a tab by number, with the list scrolled from 0 (top) to 1 (end).</summary>
    public void BoardTest(int period, int tab, float scroll) => board?.Choose(
        (BoardKind)Math.Clamp(period, 0, (int)BoardKind.Rating),
        (BoardTab)Math.Clamp(tab, 0, (int)BoardTab.Prizes),
        Maths.Clamp01(scroll));
}
