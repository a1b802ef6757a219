/*
 * Plays rounds for several accounts against a separate test peer and checks how the game's
 * leaderboard ranks them. Plays creates another device's account and Rounds sends its actions in
 * one sync, while the game under test syncs its own round. OpenBoard then loads the rankings, and
 * RowNames reads the visible rows from the top. The peer's day and the game's clock are set
 * separately and must agree, or the two would count different weeks.
 */
using System.Globalization;

namespace Vano.View.Tests;

/// <summary>The leaderboard as the test peer ranks what its accounts gained in the rounds that their syncs brought.</summary>
public sealed class PeerBoardTests : IDisposable
{
    private readonly PeerProcess peer = new();
    /// <summary>
    /// Created by each test once the peer exists, and null if the test failed before that.
    /// </summary>
    private GameFixture? game;

    public void Dispose()
    {
        game?.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void Experience_gained_this_week_ranks_everybody_and_friends_and_last_weeks_leaders_follow_the_week()
    {
        game = SocialPeerWorld.Game(peer);
        SetDay(game.Date);
        // The figures fit a tenth of the points plus 50 for a closed round or 20 otherwise: 4000
        // closed gives 450, 3000 not closed gives 320. Ana totals 900, Radu 320 and the player
        // 200.
        Plays("ana", "Ana", saved: true, (4000, true), (4000, true));  // 450 XP each
        Plays("radu", "Radu", saved: true, (3000, false));               // 320
        Plays("oaspete", "Oaspete", saved: false, (8000, true));         // 850, but a guest's
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana"));
        game.Call("TestMissionRound", 1500, 200, 1);                     // 200
        game.UntilSynced(peer);

        OpenBoard();
        // Three are ranked although four played, because the guest's 850 XP does not count. The
        // player is third of all and second of two among friends.
        Assert.StartsWith(
            "saptamana: toti 3, prieteni 2, locul meu 3 din 3, 200 XP | luna: toti 3, locul meu 3, 200 XP, "
            + "castigatori trecuti 0/0",
            game.Call("TestBoardState"));
        Assert.Contains("Locul tău: 3 din 3   ·   200 XP", game.Texts);
        Assert.Equal(["Ana", "Radu", "Ilinca"], RowNames());

        game.Click("Prieteni");
        Assert.Contains("Locul tău între prieteni: 2 din 2   ·   200 XP", game.Texts);
        Assert.Equal(["Ana", "Ilinca"], RowNames());

        // A week on, a round of the new week leaves last week's leader as she was, and the month goes on.
        game.Run("call TestBoardClose", "wait 1");
        game.Host.Clock.LocalNow += TimeSpan.FromDays(7);
        // The peer has to be moved along with the game's clock, or Ana's next round would still
        // fall in the old week.
        SetDay(game.Host.Clock.LocalNow);
        // Ana's first two rounds used action numbers 1 to 4, so this one continues after 4.
        Rounds("ana", after: 4, (4000, true));
        OpenBoard();
        Assert.StartsWith(
            "saptamana: toti 1, prieteni 2, locul meu 0 din 1, 0 XP | luna: toti 3, locul meu 3, 200 XP, "
            + "castigatori trecuti 0/1",
            game.Call("TestBoardState"));
        game.Click("Premii");
        Assert.Contains("Ana", game.Texts);
        // 900 is Ana's total for the past week; her new round must not be added to it.
        Assert.Contains("900 XP", game.Texts);
    }

    [Fact]
    public void A_guest_sees_the_saved_players_ranked_and_no_place_of_its_own()
    {
        game = PeerGames.Device(peer);
        game.StartAs(new PlayerProfile { Name = "Oaspete" });
        Plays("ana", "Ana", saved: true, (4000, true));
        game.Call("TestMissionRound", 8000, 500, 1);
        game.UntilSynced(peer);

        OpenBoard();
        // The guest's own 850 XP is shown, but with place 0, and only the saved player is counted.
        Assert.StartsWith("saptamana: toti 1, prieteni 0, locul meu 0 din 1, 850 XP", game.Call("TestBoardState"));
        Assert.Contains("Joci fără cont salvat: salvează-ți contul ca să intri în clasamentul tuturor.", game.Texts);
        Assert.Equal(["Ana"], RowNames());
        game.Click("Prieteni");
        Assert.Contains(game.Texts, text => text.StartsWith("Prietenii sunt pentru jucătorii cu cont salvat."));

        // A known id with the wrong key must be refused.
        var stranger = new SyncRequest { Id = game.Table.profil.Id, Key = "not-its-key" };
        Assert.False(peer.Post<BoardResponse>("/api/clasament", stranger).Ok);
    }

    /// <summary>
    /// The invariant culture keeps the date in the same form whatever the machine's regional
    /// settings.
    /// </summary>
    private void SetDay(DateTime day) => peer.Switch("Today", day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    /// <summary>Another device's account, whose rounds the peer's sync replays on the game's rules.</summary>
    private void Plays(string id, string name, bool saved, params (int Points, bool Closed)[] rounds)
    {
        // Rounds builds the same key from the id, and the two must stay alike for the later syncs
        // to match the account.
        var key = "key-" + id;
        // A saved account is registered with the peer before its first sync; a guest skips this
        // step and is known only by its sync.
        if (saved)
        {
            peer.Player(id, name);
            peer.Control($"services/saved?id={id}&key={key}&user={id}");
        }

        var profile = new PlayerProfile { Id = id, Name = name };
        peer.Post<SyncResponse>("/api/sync", new SyncRequest { Id = id, Key = key, Import = Json.Write(profile) });
        Rounds(id, after: 0, rounds);
    }

    /// <summary>Rounds that the account's device queued after its action number <paramref name="after"/>, in one sync.</summary>
    private void Rounds(string id, int after, params (int Points, bool Closed)[] rounds)
    {
        // Each round takes two numbers, a Begin and then its Round. With after = 4, one round gets
        // 5 and 6, and Seq is 4 + 2 = 6, the number of the last action.
        var actions = rounds.SelectMany((round, i) => new ProfileAction[]
        {
            new() { N = after + 2 * i + 1, Kind = ProfileActionKind.Begin },
            new() { N = after + 2 * i + 2, Kind = ProfileActionKind.Round, Points = round.Points, Closed = round.Closed },
        }).ToArray();
        var sync = new SyncRequest { Id = id, Key = "key-" + id, Seq = after + actions.Length, Actions = actions };
        peer.Post<SyncResponse>("/api/sync", sync);
    }

    private void OpenBoard()
    {
        game!.Call("TestBoard");
        game.Until(() => !game.Table.boardData.Loading, 15f);
        game.Wait(0.5);
    }

    /// <summary>The names in the list's shown rows, from the top.</summary>
    private string[] RowNames() =>
    [
        .. game!.Node("Clasament")!.Subtree()
            .Where(node => node.Name.StartsWith("Loc ", StringComparison.Ordinal) && node.ActiveInTree)
            .Select(node => node.FindAll<TextGraphic>().First(label => label.Node.Name == "Nume").Text.Split("   ")[0]),
    ];
}
