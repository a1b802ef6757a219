/*
 * Covers the ways a round or a table can end: closing with the atu, an empty pile, a refusal, and
 * leaving with its cost in chips. Most tests start from a dealt practice round, bring it to the
 * wanted position by a scene or a staged state, and then read the texts, the engine and the
 * profile. The wording and the cost of leaving are also checked directly, without a game.
 */
namespace Vano.View.Tests;

public sealed class EndingTests
{
    [Fact]
    public void Closing_in_a_joker_under_an_ace_multiplies_by_eight_and_wins_the_match()
    {
        using var game = PracticeRound.Dealt();
        game.Run("call TestScene 7", "wait 1");

        // Taking the atu closes the round in this scene. The ace as atu gives ×2 and the thrown
        // joker ×4, so 50 points for closing become 50 × 8 = 400.
        game.Hand.Click(game.PointOf(game.Table.atuView!.Position));
        game.UntilShown("Ai închis aruncând un joker: toate punctele se înmulțesc cu 4, peste ×2 de la atu");

        Assert.Contains("Ai închis în joker: runda ×8!", game.Texts);
        Assert.Contains(
            "Runda 1   ·   închidere: +400 de puncte   ·   atu 1: ×2   ·   închidere în joker: ×4   ·   puncte ×8", game.Texts);
        game.AssertViewsMatchEngine();

        game.Click("Părăsește masa");
        game.UntilShown("Ai câștigat partida!");
        Assert.Contains("Ai părăsit masa după o rundă   ·   jetoanele tale: 1.000", game.Texts);
    }

    /// <summary>
    /// No winner means that the pile ran out, which gives no bonus. Closing with a 1 doubles the
    /// bonus of 50 to 100.
    /// </summary>
    [Theory]
    [InlineData(null, 4, 1, "Grămada s-a terminat", "fără bonus   ·   atu joker: ×4 la toate punctele")]
    [InlineData("Ana", 1, 1, "Ana a închis runda", "închidere: +50 de puncte")]
    [InlineData("Ana", 1, 2, "Ana a închis în 1: runda ×2", "+100 de puncte   ·   închidere în 1: ×2 la toate punctele")]
    public void Other_endings_are_worded(string? winner, int atu, int closing, string title, string subtitleEnd)
    {
        var words = new RoundEndWording(2, winner, Mine: false, new() { AtuMultiplier = atu, CloseMultiplier = closing });

        Assert.Equal(title, words.Title);
        Assert.EndsWith(subtitleEnd, words.Subtitle);
    }

    [Fact]
    public void A_refused_round_is_dealt_again_and_counts_for_nothing()
    {
        using var game = PracticeRound.Dealt();
        // "Refuz jocul" is clicked twice: the first click asks for confirmation, the second gives
        // it.
        game.Run("until TestDoubles", "until TestDealt", "click \"Refuz jocul\"", "wait 0.3", "click \"Refuz jocul\"", "wait 2");
        Assert.Contains("Ai refuzat jocul: runda nu se punctează. Se împart din nou piesele…", game.Texts);

        game.Run("wait 0.5", "until TestDealt");

        Assert.StartsWith("faza Play, la rand 0, runde 0,", game.Call("TestState"));
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_refusal_confirmed_after_the_turn_ran_out_does_not_refuse_for_the_bot()
    {
        using var game = PracticeRound.Dealt();
        // Both hands hold three pairs of ids 52 apart (0 and 52, 26 and 78), so the bot could
        // refuse as well once the turn is its own. Only then can the late confirmation go to the
        // wrong player.
        game.Stage("1R", state =>
        {
            (state.Phase, state.Turns, state.HandCounts) = ((int)PolvekPhase.Play, [0, 0], [7, 6]);
            state.AllHands = [0, 52, 2, 54, 4, 56, 9, 26, 78, 28, 80, 30, 82];
        });
        game.Run("call TestRefuse", "call TestTimeout");
        // The question is still open after the turn has passed, and a refusal is allowed for the
        // player now at turn; both are needed for the next step to prove something.
        Assert.True(game.Table.hud.ConfirmOpen && game.Table.game.CanRefuseRound());

        game.Table.hud.AcceptConfirm();

        Assert.Equal(-1, game.Table.game.RefusedBy);
    }

    /// <summary>
    /// With bots the cost grows with the level, 200 at level 1; without them it is 50. It is never
    /// more than the chips held: with 20 chips it is 20.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 300, 300)]
    [InlineData(true, 1, 5000, 200)]
    [InlineData(false, 2, 5000, 50)]
    [InlineData(false, 0, 20, 20)]
    public void The_cost_of_leaving_follows_the_table_and_stops_at_the_chips_held(bool bots, int level, int chips, int cost) =>
        Assert.Contains($"−{cost} de jetoane", LeaveQuestion.For(new RoomInfo { Bots = bots, Level = level }, chips).Body);

    [Fact]
    public void An_online_round_shows_its_earnings_and_leaves_the_profile_to_the_server()
    {
        using var game = PracticeRound.Dealt();
        var table = game.Table;
        game.Run("call TestScene 7");
        // Having a room makes the round an online one, so its earnings are shown but not added to
        // the local profile.
        table.room = new RoomInfo { Code = "ABCDE", Seconds = 30, State = "playing" };

        AtuCloser.TryClose(table.game, out _);
        game.Wait(3);

        Assert.Contains("Jetoane   ·   masa cu prietenii, la jumătate", game.Texts);
        Assert.Equal((Economy.StartingChips, 0), (table.profil.Chips, table.profil.Xp));
    }

    [Fact]
    public void Leaving_a_server_table_midway_is_charged_at_once()
    {
        using var game = PracticeRound.Dealt();

        game.Table.AfterServerBots(midRound: true, level: 1, afk: false);

        game.UntilShown("Ai ieșit în timpul rundei: −200 de jetoane   ·   jetoanele tale: 800");
        // The restart shows that the charge was saved: 1000 − 200 = 800.
        game.Restart();
        Assert.Equal(800, game.Table.profil.Chips);
    }
}
