/*
 * Drives the table setup dialog on a HUD without a game behind it and records each start it asks
 * for. Every test shows an Offer, clicks as a player would, and compares the started list or the
 * texts on screen. The recorded pairs hold the number of players and the level, counted from 0.
 */
namespace Vano.View.Tests;

public sealed class TableSetupDialogTests : IDisposable
{
    /// <summary>
    /// Level 2 lies above MaxLevel 1 on purpose: a dialog opened with this offer has to fall back
    /// to level 1. The hints are indexed by level, and the empty locked hint belongs to level 0.
    /// </summary>
    private static readonly TableSetupInfo Offer = new()
    {
        Players = 4,
        Level = 2,
        MaxLevel = 1,
        Points = 300,
        Tags = ["miză ×1"],
        Hints = ["ușoară", "mijlocie", "grea"],
        LockedHints = ["", "mijlocie încuiată", "grea încuiată"],
    };

    private readonly List<(int Players, int Level)> started = [];
    private readonly HudAlone alone;

    public TableSetupDialogTests() =>
        alone = new HudAlone(actions: new HudActions(OnStartTable: (players, level) => started.Add((players, level))));

    private GameFixture Game => alone.Game;

    private HudVano Hud => alone.Hud;

    /// <summary>
    /// Players are held between 2 and 4, so 0 becomes 2 and 5 becomes 4, while 3 stays. The level
    /// comes down from 2 to 1 in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    public void The_dialog_opens_on_the_nearest_choice_allowed(int offered, int seats)
    {
        Hud.ShowTableSetup(Offer with { Players = offered });
        Game.Click("START");
        Assert.Equal([(seats, 1)], started);
    }

    [Fact]
    public void A_locked_level_says_why_and_does_not_start()
    {
        Hud.ShowTableSetup(Offer);
        Game.Run("click Greu", "click START");
        Assert.Contains("grea încuiată", Game.Texts);

        Game.Run("click \"Buton Ușor\"", "click 3", "click \"Doar calculatorul\"", "click START");
        Assert.Contains("ușoară", Game.Texts);
        // A single entry also proves that the earlier START on the locked Greu added nothing.
        Assert.Equal([(3, 0)], started);
        Assert.Equal(TableModes.Computer, Hud.SetupMode);
    }

    /// <summary>
    /// The fee is 300, so 299 chips are refused and exactly 300 accepted. The first prize of 1.200
    /// equals the fees of the four players in the offer.
    /// </summary>
    [Theory]
    [InlineData(299, false, "Turneul are o taxă de 300 de jetoane, iar tu ai 299.")]
    [InlineData(300, true, "3 runde la aceeași masă. Taxă 300 de jetoane; primul loc la puncte ia 1.200.")]
    public void A_tournament_needs_its_fee(int chips, bool starts, string explanation)
    {
        Hud.ShowTableSetup(Offer with { Points = chips });
        Game.Run("click Turneu", "click START");
        Assert.Contains(explanation, Game.Texts);
        Assert.Equal(starts, started.Count == 1);
    }

    [Fact]
    public void Nothing_starts_while_a_table_is_awaited()
    {
        Hud.ShowTableSetup(Offer);
        Hud.SetSetupBusy(true, "Caut o masă");
        Game.Run("click 2", "click START");
        Assert.Contains("Caut o masă", Game.Texts);
        Assert.Empty(started);

        Hud.SetSetupBusy(false, null);
        Game.Click("START");
        // The 2 was clicked while the dialog was busy. The choice is kept, and only the start was
        // held back.
        Assert.Equal([(2, 1)], started);
    }

    public void Dispose() => alone.Dispose();
}
