/*
 * Checks the fortune wheel in a running game: the prize paid, the place where the disc stops, the
 * extra spin and what happens when the window or the game closes midway. The prize follows from
 * the profile's WheelSeed and its number of spins, so the tests can work it out beforehand through
 * Economy.WheelPick. The last theory tests the disc's motion alone.
 */
namespace Vano.View.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly GameFixture game = new GameFixture().Start();

    private PlayerProfile Profile => game.Table.profil;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_prize_stops_under_the_needle_when_it_is_the_one_paid()
    {
        foreach (var (segment, prize) in Economy.WheelPrizes.Index())
        {
            // Looks for a seed that picks the wanted segment. This has to happen inside the loop,
            // because WheelSpins also enters the pick and grows with each spin. First throws if no
            // seed up to 9999 fits.
            Profile.WheelSeed = Enumerable.Range(1, 9999).First(seed => Economy.WheelPick(seed, Profile.WheelSpins) == segment);
            var before = Profile.Chips;
            // Another day for each segment, so that a free spin is available every time.
            game.Run($"call TestDay {segment}", "call TestWheel");

            game.Click("Învârte roata");
            game.Run("until TestWheelStopped");

            Assert.Equal(prize, Profile.Chips - before);
            Assert.Equal(Economy.Number(prize), PrizeUnderNeedle());
            Assert.Contains($"+{Economy.Number(prize)} jetoane", game.Texts);
        }
    }

    [Fact]
    public void A_spin_is_paid_once_and_kept_though_the_game_closes_while_it_turns()
    {
        // Worked out before the spin, since the spin raises WheelSpins and a later call would name
        // the next prize.
        var prize = NextPrize();
        game.Run("wait 1", "click Roata");

        game.Hammer("Învârte roata");

        Assert.Contains("Se învârte…", game.Texts);
        // The game restarts with the disc still turning, yet the queue holds the spin exactly
        // once.
        Assert.Equal(["wheel"], game.QueuedAfterRestart());
        game.Call("TestWheel");
        game.Click("Revino mâine");
        // 1000 are the starting chips. The prize was added although the disc never came to rest.
        Assert.Equal($"azi s-a învârtit | învârtiri 1 | jetoane {1000 + prize}", game.Call("TestWheelState"));
    }

    [Fact]
    public void Closing_the_window_ends_the_spin_and_announces_its_prize_once()
    {
        var prize = NextPrize();
        game.Call("TestWheel");
        game.Click("Învârte roata");
        game.Wait(1);

        game.Click("Buton inchide");

        Assert.False(game.Table.hud.WheelOpen);
        game.UntilShown("ROATA NOROCULUI");
        // Long enough for a leftover spin to finish. The disc must already rest on the prize and
        // must not announce it a second time.
        game.Run("call TestWheel", "wait 10");
        Assert.Equal(Economy.Number(prize), PrizeUnderNeedle());
        Assert.DoesNotContain($"+{Economy.Number(prize)} jetoane", game.Texts);
        Assert.Single(game.Sounds, name => name.StartsWith("bonus", StringComparison.Ordinal));
    }

    /// <summary>
    /// A subscription and an ad are two ways to the extra spin, with different buttons. Both end up
    /// in the queue as "wheel_ad".
    /// </summary>
    [Theory]
    [InlineData("call TestVipDays 3", "Învârte din nou")]
    [InlineData("call TestAds 1", "Încă o învârtire  ·  reclamă")]
    public void One_more_spin_follows_the_free_one(string setUp, string button)
    {
        game.Run(setUp, "call TestWheel");
        game.Hammer("Învârte roata");
        // A further request while the disc turns is ignored, so WheelSpins is still 1 after the
        // stop.
        game.Run("call TestWheelSpin", "until TestWheelStopped");
        Assert.Equal(1, Profile.WheelSpins);

        game.Hammer(button);
        game.Run("until TestAdIdle", "until TestWheelStopped");

        Assert.Contains("Revino mâine", game.Texts);
        Assert.Equal(["wheel", "wheel_ad"], game.QueuedAfterRestart());
    }

    [Fact]
    public void A_window_that_was_closed_during_the_ad_comes_back_for_its_spin()
    {
        game.Run("call TestAds 1", "call TestWheel", "call TestWheelSpin", "until TestWheelStopped");

        // Closes the window right after the second spin has started the ad. The spinning text at
        // the end shows that the window opened again by itself.
        game.Run("call TestWheelSpin", "call TestWheelClose", "until TestAdIdle");

        Assert.Contains("Se învârte…", game.Texts);
    }

    [Theory]
    [InlineData(0f, 0, 0f)] // already there
    [InlineData(-2475f, 0, -15f)] // from where the last spin left it
    [InlineData(314f, 7, 0f)] // just short of it
    public void The_disc_turns_clockwise_six_to_seven_times_and_slows_down(float angle, int segment, float jitter)
    {
        var spin = WheelSpin.To(segment, jitter, angle, start: 10f, amount: 50);

        // The angle falls as the disc turns. Six full turns are 2160 degrees and seven are 2520;
        // the lower bound leaves 0.1 for rounding. The spin runs from 10 to 14.6 seconds.
        Assert.InRange(spin.AngleAt(10f) - spin.AngleAt(14.6f), 2159.9f, 2520f);
        // 12.3 is halfway in time. One sixteenth of the way is left there, which is (1/2) to the
        // fourth power, so the disc slows down strongly towards the end.
        Assert.Equal(spin.Turn / 16f, spin.AngleAt(12.3f) - spin.End, 0.1f);
    }

    /// <summary>
    /// Tells the prize of the next spin without making it, so it is valid only until WheelSpins or
    /// the seed changes.
    /// </summary>
    private int NextPrize() => Economy.WheelPrizes[Economy.WheelPick(Profile.WheelSeed, Profile.WheelSpins)];

    /// <summary>
    /// Takes the label on the disc whose centre lies nearest to the needle on screen, so it checks
    /// what the player sees and not what the wheel's code reports.
    /// </summary>
    private string PrizeUnderNeedle()
    {
        var needle = game.Driver.Locate("Ac");
        return game.Host.Canvas.Root.FindAll<VanoText>()
            .Where(label => label.Node.Parent?.Name == "Disc")
            .MinBy(label => Vector2.Distance(label.Node.ScreenRect.Center, needle))!.Text;
    }
}
