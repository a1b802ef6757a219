/*
 * Follows a rewarded ad from request to payment, with FakeAds in place of a real provider. Install
 * hands the fake to ReclameVano, TestAdChips asks for a reward, and MoveOn sets the provider's
 * state and lets the game run so that it notices. The result is read from the chips won, the
 * toasts, the logged warnings and whether ReclameVano is still busy. The desktop test installs no
 * provider and uses the game's own test switches.
 */
namespace Vano.View.Tests;

public sealed class AdTests : IDisposable
{
    private const string NoneFound = "Nu e nicio reclamă de arătat acum. Încearcă puțin mai târziu.";
    private const string ClosedEarly = "Răsplata vine doar dacă reclama e privită până la capăt.";

    private readonly GameFixture game = new GameFixture().Start();
    private readonly FakeAds ads = new();

    /// <summary>
    /// Measured against the starting balance, so a test must not earn or spend chips in another
    /// way.
    /// </summary>
    private int Won => game.Table.profil.Chips - Economy.StartingChips;

    private IEnumerable<string> Warnings =>
        game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_preloaded_ad_that_is_watched_pays_once_however_often_it_is_asked_for()
    {
        // The unit comes with a space and a line end around it, and the provider must receive it
        // trimmed.
        Install(" unitate\n");
        ReclameVano.Warm();
        game.Call("TestAdChips");
        game.Call("TestAdChips");
        // Both requests came while the ad was loading. They lead to one show and one payment, and
        // nothing is paid until the ad reports Rewarded.
        MoveOn(AdState.Ready);
        Assert.Equal((AdState.Showing, 0), (ads.State, Won));

        MoveOn(AdState.Rewarded);

        Assert.Equal((Economy.AdChips, AdState.Idle), (Won, ads.State));
        Assert.Equal(["unitate"], ads.Loaded);
    }

    /// <summary>
    /// A null end means that the ad never got as far as being shown. In the Loading row the
    /// provider reports nothing more, so only the passing of time can end the request.
    /// </summary>
    [Theory]
    [InlineData(AdState.Failed, null, NoneFound, "Vano: nicio reclamă de arătat (fără stoc)")]
    [InlineData(AdState.Loading, null, NoneFound, null)]
    [InlineData(AdState.Ready, AdState.Closed, ClosedEarly, null)]
    [InlineData(AdState.Ready, AdState.Failed, NoneFound, "Vano: reclama nu a putut fi arătată (fără stoc)")]
    public void An_ad_that_is_not_watched_to_its_end_pays_nothing(AdState loaded, AdState? ended, string toast, string? warning)
    {
        Install("unitate");
        game.Call("TestAdChips");
        MoveOn(loaded);
        if (ended is { } state)
        {
            MoveOn(state);
        }

        game.Until(() => game.Texts.Contains(toast), limitSeconds: 11f);

        // SingleOrDefault gives null when there is no warning and throws when there are several,
        // so this also checks that a failure is logged once.
        Assert.Equal((0, false, warning), (Won, ReclameVano.Busy, Warnings.SingleOrDefault()));
    }

    [Fact]
    public void A_provider_that_throws_during_a_show_leaves_the_next_ad_possible()
    {
        Install("unitate");
        game.Call("TestAdChips");
        MoveOn(AdState.Ready);
        // From here each read of the provider's state throws, while the ad is already showing.
        ads.Broken = true;
        game.Wait(0.1);
        Assert.Equal((0, false), (Won, ReclameVano.Busy));

        ads.Broken = false;
        game.Call("TestAdChips");
        MoveOn(AdState.Ready);
        MoveOn(AdState.Rewarded);
        Assert.Equal(Economy.AdChips, Won);
    }

    /// <summary>
    /// The provider is made to throw before it is installed, so the failure meets the very first
    /// use. In both rows Warm must not load anything.
    /// </summary>
    [Theory]
    [InlineData(" ", false)]
    [InlineData("unitate", true)]
    public void Without_a_unit_or_a_working_provider_there_are_no_ads(string unit, bool broken)
    {
        ads.Broken = broken;
        Install(unit);
        ReclameVano.Warm();

        Assert.False(ReclameVano.Available);
        Assert.Empty(ads.Loaded);
    }

    [Fact]
    public void On_a_desktop_only_a_vip_or_a_faked_ad_gets_the_reward()
    {
        game.Run("call TestAdChips", "until TestAdIdle");
        Assert.Contains("reclame: nu se arată", game.Call("TestVipState"));
        game.Run("call TestAds 2", "call TestAdChips", "until TestAdIdle");
        Assert.Equal(0, Won);

        // Each of these two lines pays once, the first through the faked ad and the second through
        // a day of VIP with ads set back to 0, hence twice the reward.
        game.Run("call TestAds 1", "call TestAdChips", "until TestAdIdle");
        game.Run("call TestAds 0", "call TestVipDays 1", "call TestAdChips");
        Assert.Equal(2 * Economy.AdChips, Won);
    }

    private void Install(string unit) => ReclameVano.Use(new ReclameAndroid(ads, unit, game.Host.Clock));

    /// <summary>
    /// The short wait lets the game poll the new state. If an ad was asked for, Ready has therefore
    /// already turned into Showing on return.
    /// </summary>
    private void MoveOn(AdState state)
    {
        ads.State = state;
        game.Wait(0.1);
    }
}
