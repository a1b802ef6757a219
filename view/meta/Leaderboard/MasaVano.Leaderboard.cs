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
        using var call = Post(Service.Board, SignedRequest());
        yield return call.Ended;

        var error = boardData.Loaded ? null : "Clasamentul nu s-a putut încărca: e nevoie de internet.";
        boardData = call.Read<BoardResponse>() is { Ok: true } answer
            ? WithOwnStanding(BoardOf(answer))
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

    private BoardInfo WithOwnStanding(BoardInfo board) =>
        board with { Trophies = profil.Trophies, MyRating = Rating.Of(profil), MyRatedGames = SeasonGamesNow };

    private static BoardInfo BoardOf(BoardResponse answer) => new()
    {
        Week = BoardSideOf(answer.Week),
        Month = BoardSideOf(answer.Month),
        Rating = BoardSideOf(answer.Rating),
        Guest = answer.Guest,
        Loaded = true,
    };

    private static BoardSide BoardSideOf(BoardPeriod period) => new(
        BoardEntries(period.Top), BoardEntries(period.Friends), BoardEntries(period.Last),
        period.MyRank, period.MyScore, period.Players, period.EndsIn);

    private static BoardEntry[] BoardEntries(BoardRow[] rows) => Array.ConvertAll(rows, row => new BoardEntry(
        row.Name, KnownAvatar(row.Avatar), Math.Max(row.Frame, 0), Math.Max(row.Level, 1),
        row.Rank, row.Score, row.Medal, Verified: row.Registered, row.Me, row.Vip));
}
