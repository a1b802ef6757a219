/*
 * Works out the list and the texts of the leaderboard window from the loaded data, the chosen
 * board and the chosen tab. Nothing is stored beyond these three: the rest is computed anew when
 * read, so a copy made with other values needs no update. The sentences come from switches whose
 * arms are tried from the top, so their order matters: a page that is not ready is dealt with
 * before places or scores are read.
 */
namespace Vano.View;

/// <summary>One tab of one leaderboard: which players it lists, and the sentences around them.</summary>
internal sealed record BoardPage(BoardInfo Board, BoardKind Period, BoardTab Tab)
{
    private const string Dot = "   ·   ";
    private const string GuestNotRanked = "Joci fără cont salvat: salvează-ți contul ca să intri în clasamentul tuturor.";

    /// <summary>
    /// A board with an error counts as not ready even when Loaded is set, and EmptyNote then shows
    /// the error.
    /// </summary>
    public bool Ready => Board is { Loaded: true, Error: null };

    public bool Monthly => Period == BoardKind.Month;

    public bool ByRating => Period == BoardKind.Rating;

    public BoardSide Side => ByRating ? Board.Rating : Monthly ? Board.Month : Board.Week;

    /// <summary>
    /// Empty on the prizes tab and until the page is ready, so the sentences check Ready first to
    /// tell "not loaded" from "nobody".
    /// </summary>
    public BoardEntry[] Entries => Tab switch
    {
        BoardTab.Friends when Ready => Side.Friends,
        BoardTab.Everybody when Ready => Side.Top,
        _ => [],
    };

    /// <summary>The least experience that earns a prize.</summary>
    public int PrizeMinXp => Monthly ? Economy.MonthPrizeMinXp : Economy.WeekPrizeMinXp;

    /// <summary>"The month" or "the week", inside a sentence.</summary>
    public string PeriodWord => Monthly ? "luna" : "săptămâna";

    /// <summary>When the period ends, and what counts in it.</summary>
    public string PeriodLine => this switch
    {
        { Ready: false } => "",
        { ByRating: true } => "Sezonul se încheie peste " + HudVano.TimeLeft(Side.EndsIn)
            + "   ·   ratingul urcă sau coboară după fiecare rundă la mesele publice și cu calculatorul",
        _ => PeriodTitle + " se încheie peste " + HudVano.TimeLeft(Side.EndsIn)
            + "   ·   contează experiența (XP) adunată din runde",
    };

    /// <summary>Why the list has nobody, or nobody else, in it; empty when it has.</summary>
    public string EmptyNote => this switch
    {
        { Ready: false } => Board.Error ?? "Se încarcă…",
        { FewFriends: true, Board.Guest: true } =>
            "Prietenii sunt pentru jucătorii cu cont salvat.\nSalvează-ți contul din „Contul meu” și întreceți-vă aici.",
        { FewFriends: true } => "Încă n-ai prieteni în listă.\nAdaugă-i de la „Prieteni” și întreceți-vă aici.",
        { Tab: BoardTab.Prizes } or { Entries.Length: > 0 } => "",
        { ByRating: true } => "Nimeni n-a jucat încă la rating sezonul ăsta.\nJoacă o rundă la o masă publică și ești primul!",
        { Monthly: true } => "Nimeni n-a jucat încă luna asta.\nJoacă o rundă și ești primul!",
        _ => "Nimeni n-a jucat încă săptămâna asta.\nJoacă o rundă și ești primul!",
    };

    /// <summary>Where the player stands, or what they lack for a place or a prize.</summary>
    public string OwnLine => this switch
    {
        { Ready: false } => "",
        { ByRating: true } => OwnRatingLine,
        { Tab: BoardTab.Prizes } => OwnPrizeLine,
        { Tab: BoardTab.Everybody, Board.Guest: true } => GuestNotRanked,
        { Tab: BoardTab.Everybody, Side.MyRank: <= 0 } =>
            $"N-ai jucat încă {PeriodWord} asta: o rundă dusă la capăt te trece în clasament.",
        { FewFriends: true } => $"{PeriodTitle} asta ai adunat {Points(Side.MyScore)} XP",
        _ => $"{OwnPlace}{Dot}{Points(Side.MyScore)} XP",
    };

    /// <summary>
    /// One entry is the player alone, so a comparison needs two. On the friends tab it is true
    /// while nothing is loaded as well, since Entries is empty then; EmptyNote and OwnLine test
    /// Ready before it.
    /// </summary>
    private bool FewFriends => Tab == BoardTab.Friends && Entries.Length < 2;

    /// <summary>
    /// Knows only month and week: the rating board would read as the week here, so its arms stand
    /// before those that use this.
    /// </summary>
    private string PeriodTitle => Monthly ? "Luna" : "Săptămâna";

    /// <summary>
    /// Among friends the place is the Rank in the player's own entry, out of the entries listed;
    /// elsewhere it is the rank and the player count that came with the board.
    /// </summary>
    private string OwnPlace => Tab == BoardTab.Friends
        ? $"Locul tău între prieteni: {InGold(Digits(Array.Find(Entries, entry => entry.Me).Rank))} din {Entries.Length}"
        : $"Locul tău: {InGold(Points(Side.MyRank))} din {Points(Side.Players)}";

    /// <summary>
    /// The guards come before the prize: first a guest, then a score under the minimum, where 420
    /// XP against a minimum of 500 would say that 80 are missing. Only past them does a prize of 0
    /// mean a place too low.
    /// </summary>
    private string OwnPrizeLine => Economy.BoardPrize(Monthly, Side.MyRank) switch
    {
        _ when Board.Guest => "Joci fără cont salvat: salvează-ți contul ca să intri la premii.",
        _ when Side.MyScore < PrizeMinXp =>
            $"Îți mai trebuie {Points(PrizeMinXp - Side.MyScore)} XP {PeriodWord} asta ca să intri la premii",
        0 => $"Ești pe locul {Points(Side.MyRank)}: premiile se dau primelor 100 de locuri",
        var prize => $"Dacă s-ar încheia acum: locul {InGold(Points(Side.MyRank))}, adică {InGold(Points(prize))} de jetoane",
    };

    /// <summary>
    /// The arms first name what is lacking: a rated round, a saved account, the end of calibration.
    /// Then come the pages with no place to tell, which show the rating alone; what is left puts
    /// the place before the rating.
    /// </summary>
    private string OwnRatingLine => this switch
    {
        { Board.MyRatedGames: <= 0 } =>
            "N-ai jucat încă la rating sezonul ăsta: o rundă la o masă publică sau cu calculatorul te trece în clasament.",
        { Tab: not BoardTab.Friends, Board.Guest: true } => GuestNotRanked,
        { Tab: BoardTab.Prizes, Board.MyRatedGames: < Rating.CalibrationGames } =>
            $"{OwnRating}   ·   calibrare {Board.MyRatedGames} / {Rating.CalibrationGames}",
        { Tab: BoardTab.Prizes } or { FewFriends: true } or { Tab: BoardTab.Everybody, Side.MyRank: <= 0 } => OwnRating,
        _ => OwnPlace + Dot + OwnRating,
    };

    private string OwnRating =>
        InGold(Rating.LeagueName(Board.MyRating)) + $"   ·   rating {InGold(Points(Board.MyRating))}";
}
