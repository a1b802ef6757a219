namespace Vano.View;

internal sealed partial class HudVano
{
    private BoardScreen? board;

    public bool BoardOpen => board is { IsOpen: true };

    /// <param name="tab">Null keeps the tab that was chosen last.</param>
    public void ShowBoard(BoardInfo info, BoardTab? tab)
    {
        board ??= AddOver(menu.Root, new BoardScreen(canvasRect, Avatars, player => OnSocialView?.Invoke(player)));
        board.Show(info, tab);
    }

    public void HideBoard() => board?.Hide();
}
