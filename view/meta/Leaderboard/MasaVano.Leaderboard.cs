namespace Vano.View;

// The server keeps the rankings. Every opening asks for them anew, and shows the last ones meanwhile.
public sealed partial class MasaVano
{
    internal BoardInfo boardData = new();

    private void WireLeaderboard() => hud.OnOpenBoard = Clicked(OnOpenBoard);

    private void OnOpenBoard()
    {
        boardData = WithOwnStanding(boardData) with { Loading = true, Error = null };
        hud.ShowBoard(boardData, MyVerified && profil.FriendsCount > 0 ? BoardTab.Friends : BoardTab.Everybody);
        StartTask(BoardRoutine());
    }

    private IEnumerable<Wait> BoardRoutine()
    {
        var account = profil.Id;
        using var call = Post(Service.Board, SignedRequest());
        yield return call.Ended;

        if (profil.Id != account)
        {
            yield break; // the rankings of the account that was left
        }

        var error = boardData.Loaded ? null : "Clasamentul nu s-a putut încărca: e nevoie de internet.";
        boardData = call.Read<BoardResponse>() is { Ok: true } answer
            ? WithOwnStanding(BoardInfo.Of(answer)) with { WeekNo = Economy.WeekNumber(Today) }
            : boardData with { Loading = false, Error = error };
        if (hud.BoardOpen)
        {
            hud.ShowBoard(boardData, tab: null);
        }

        if (hud.MenuOpen)
        {
            hud.SetMenuCards(MenuCardsNow());
        }
    }

    /// <summary>The player's own rating, league and trophies on an open board follow a profile that changed under it.</summary>
    private void RefreshOpenBoard()
    {
        if (hud.BoardOpen)
        {
            boardData = WithOwnStanding(boardData);
            hud.ShowBoard(boardData, tab: null);
        }
    }

    private void ForgetBoard()
    {
        boardData = new BoardInfo();
        hud.HideBoard();
    }

    private BoardInfo WithOwnStanding(BoardInfo board) =>
        board with { Trophies = profil.Trophies, MyRating = Rating.Of(profil), MyRatedGames = SeasonGamesNow };
}
