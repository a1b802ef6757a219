/*
 * Tests the reaction picker and the bubbles on a HUD that runs without a table. The constructor
 * brings the HUD to the state in which the reaction button can be used and collects the reported
 * picks in a list. The tests then click, wait and look at the texts on screen, so the waits are
 * part of what is checked.
 */
namespace Vano.View.Tests;

public sealed class ReactionTests : IDisposable
{
    private readonly HudAlone alone = new();
    private readonly List<int> picked = [];

    public ReactionTests()
    {
        Hud.HideMenu();
        Hud.OnReaction = picked.Add;
        Hud.SetLeaveVisible(true);
        Hud.SetReactionsOn(true);
        Game.Wait(0.1);
    }

    private GameFixture Game => alone.Game;

    private HudVano Hud => alone.Hud;

    /// <summary>
    /// The picker is known to be open by one of its phrases being on screen.
    /// </summary>
    private bool PickerOpen => Game.Texts.Contains("Bine jucat!");

    [Fact]
    public void A_pick_is_reported_and_the_next_must_wait_three_seconds()
    {
        // At 2.5 seconds after the pick the button does nothing; 0.6 later, at 3.1, it opens the
        // picker again.
        Game.Run("click \"Buton reactii\"", "click \"Fata 3\"", "wait 2.5", "click \"Buton reactii\"");
        Assert.False(PickerOpen);
        Game.Run("wait 0.6", "click \"Buton reactii\"", "click Noroc!");
        Assert.Equal([3, 10], picked);
    }

    [Fact]
    public void The_picker_closes_on_a_tap_beside_it_and_when_the_round_ends()
    {
        Game.Click("Buton reactii");
        // A tap on the panel itself, just inside its edge, must leave the picker open; the one
        // after it lands outside.
        Game.Hand.Click(alone.Canvas.Find("Reactii")!.Find("Tablita")!.ScreenRect.Min + new Vector2(12f, 120f));
        Assert.True(PickerOpen);
        Game.Hand.Click(new(300f, 600f));
        Assert.False(PickerOpen);

        Game.Click("Buton reactii");
        Hud.SetLeaveVisible(false);
        Game.Wait(0.1);
        Assert.False(PickerOpen);
        Assert.Null(Game.Host.Canvas.FindPoint("Buton reactii"));
        Assert.Empty(picked);
    }

    [Fact]
    public void A_bubble_shows_for_its_time_and_unknown_ones_are_ignored()
    {
        Hud.SetPlayerCard(0, new PlayerCard { Name = "Ana" }, new(200f, 900f), new(600f, 900f));
        Hud.ShowReaction(0, 8);
        Game.Wait(2);
        Hud.ShowReaction(0, 15);
        Game.Wait(2);
        // An unknown reaction or a card that was never set up must neither replace the bubble nor
        // prolong it. It still stands 3.25 seconds after the second call and is gone at 3.45.
        foreach (var (card, reaction) in ((int, int)[])[(0, 16), (0, -1), (1, 8), (-1, 8)])
        {
            Hud.ShowReaction(card, reaction);
        }

        Game.Wait(1.25);
        Assert.Contains("Ha, ha!", Game.Texts);
        Game.Wait(0.2);
        Assert.DoesNotContain("Ha, ha!", Game.Texts);
    }

    public void Dispose() => alone.Dispose();
}
