using System.Globalization;

namespace Vano.View.Tests;

/// <summary>Rounds at the server's tables, which the server pays to its copy of the profile for the next sync to bring.</summary>
public sealed class PaidRoundTests
{
    private const int MostRounds = 6;

    [Fact]
    public void A_round_won_at_the_servers_bots_brings_the_profile_the_chips_experience_and_rating_that_its_end_showed()
    {
        using var play = Synced();
        var game = play.Game;
        play.AtBotsTable();

        for (var round = 1; ; round++)
        {
            var before = game.Table.profil.Copy();
            var (xp, chips) = ShownAtTheEnd(game);
            if (round == 1)
            {
                // The first round's achievement is told at its end, and not again when the server's copy brings it.
                var toasts = game.PassingToasts();
                Assert.Single(toasts, toast => toast.Contains("Prima rundă", StringComparison.Ordinal));
                Assert.Single(toasts, toast => toast.StartsWith("RATING", StringComparison.Ordinal));
            }

            UntilTaken(game, before.Xp + xp);

            var after = game.Table.profil;
            Assert.Equal(chips, after.Chips);
            Assert.Equal((before.StatRounds + 1, before.RatedGames + 1), (after.StatRounds, after.RatedGames));
            Assert.Equal((after.Xp, after.Chips), (CopyAtThePeer(play).Xp, CopyAtThePeer(play).Chips));
            if (play.Table.game.WinnerIndex == MasaVano.Me)
            {
                Assert.True(after.Chips > before.Chips);
                return;
            }

            Assert.True(round < MostRounds, $"the player won none of {MostRounds} rounds");
            game.Press("Rundă nouă");
            game.Run("until TestBotsOnServer");
        }
    }

    [Fact]
    public void A_round_is_paid_once_though_the_link_was_cut_in_it_and_the_answer_of_its_sync_was_lost()
    {
        using var play = Synced();
        var game = play.Game;
        var before = game.Table.profil.Copy();
        play.AtBotsTable();
        game.Wait(2);
        play.Tables("drop");
        game.Until(() => game.Call("TestNetLosses") == "pierdute 1, refacute 1", 30f);
        play.Peer.Switch("Lose", 1);

        var (xp, chips) = ShownAtTheEnd(game);
        game.Until(() => CopyAtThePeer(play).Xp > before.Xp, 30f);

        game.Call("TestSync");
        UntilTaken(game, before.Xp + xp);
        game.Call("TestSync");
        game.UntilSynced(play.Peer);
        var after = game.Table.profil;
        Assert.Equal((before.Xp + xp, chips), (after.Xp, after.Chips));
        Assert.Equal((before.StatRounds + 1, before.RatedGames + 1), (after.StatRounds, after.RatedGames));
    }

    /// <summary>A game whose profile the peer holds, on the peer's day.</summary>
    private static PeerGame Synced()
    {
        var play = new PeerGame();
        play.Peer.Switch("Today", play.Game.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        play.Game.UntilSynced(play.Peer);
        return play;
    }

    /// <summary>The experience and the chips that the end of the round under way shows.</summary>
    private static (int Xp, int Chips) ShownAtTheEnd(GameFixture game)
    {
        game.Run("until TestRoundOver");
        game.Until(() => game.Table.hud.RoundEndOpen, 10f);
        var shown = game.Table.hud.RoundEndProgress;
        Assert.True(shown.Show);
        return (shown.XpGained, shown.ChipsAfter);
    }

    /// <summary>Until the server's copy, with the experience given, has replaced the profile.</summary>
    private static void UntilTaken(GameFixture game, int xp) => game.Until(() => game.Table.profil.Xp == xp, 30f);

    private static PlayerProfile CopyAtThePeer(PeerGame play) => play.Peer.CopyOf(play.Table.profil.Id)!;
}
