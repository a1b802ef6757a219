/*
 * Drives the rack's tools as a player would, by pressing buttons and dragging tiles in a dealt
 * practice game, and reads the outcome from the rack, the visible texts and the nodes of the bar.
 * Each test first stages a hand or switches the buttons it needs. Points gathers the texts about
 * points into one line, so that a single comparison also shows when nothing is displayed.
 */
namespace Vano.View.Tests;

/// <summary>The arrange and undo buttons, the rack's points, and the bar that they stand in.</summary>
public sealed class RackToolTests : IDisposable
{
    private const string UndoButton = "Buton anuleaza";

    private readonly GameFixture game = PracticeRound.Dealt();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Arranging_cycles_until_the_hand_changes_or_a_step_is_undone()
    {
        // The presses go through melds first, sorted by colour and sorted by number, then start
        // over.
        game.Stage("5N 6N 7N 5G 9G", state => state.Phase = (int)PolvekPhase.Play);
        Assert.Equal("5N 6N 7N | 5G 9G", Arrange());
        Assert.Equal("5G | 9G | 5N 6N 7N", Arrange());
        Assert.Equal("5G 5N | 6N | 7N | 9G", Arrange());
        Assert.Equal("5N 6N 7N | 5G 9G", Arrange());

        // The rack now shows the first arrangement, so the next press would have given the second.
        // An undo sends the cycle back to the start, and so does discarding 9G.
        game.Press(UndoButton);
        Assert.Equal("5N 6N 7N | 5G 9G", Arrange());
        game.Drag("9G", game.DiscardStrip());
        Assert.Equal("5N 6N 7N | 5G", Arrange());

        string Arrange()
        {
            game.Press("Aranjează");
            return game.Rack();
        }
    }

    [Fact]
    public void Undo_keeps_the_last_twelve_changes_and_nothing_that_changed_nothing()
    {
        game.Stage("9G");
        // Thirteen moves are one more than is kept, so the first is forgotten and undoing the rest
        // can only lead back to slot 1.
        for (var slot = 1; slot <= 13; slot++)
        {
            game.Drag("9G", game.Slot(0, slot));
        }
        // While the tile is in the air an undo takes no step, so 12 remain. Dropping it in the
        // slot it came from adds none either, or the twelve presses below would end at slot 2.
        game.Hand.Press(game.At("9G"));
        game.Hand.Glide(game.Felt());
        Assert.Equal("pași rămași: 12", game.Call("TestUndo"));
        game.Drop(game.Slot(0, 13));

        for (var step = 0; step < 12; step++)
        {
            game.Press(UndoButton);
        }

        Assert.Equal(game.Slot(0, 1), game.At("9G"));
        Assert.Equal("Tabla e din nou cum era înainte de ultima mutare a pieselor.", game.Message());
        Assert.Null(game.Host.Canvas.FindPoint(UndoButton));
    }

    [Theory]
    [InlineData("10G 10A 10N 4G 4A 4R 13R", false, "15 p,30 p,Pe tablă: 45 / 45  ·  fără suită")]
    [InlineData("10G 10A 10N 4R 5R 6R 13R", false, "15 p,30 p,Pe tablă: 45 / 45")]
    [InlineData("4R 5R 6R 13R 2G", true, "15 p,Pe tablă: 15 p")]
    [InlineData("4R 5R 13R", true, "")]
    public void The_rack_shows_the_points_of_its_melds(string hand, bool laidDown, string shown)
    {
        // Before the first lay-down the sum is shown against the 45 needed, with a note if there
        // is no run: 15 and 30 reach it in both of the first cases, but only the second has one.
        // Afterwards the plain sum is enough, and a hand without melds shows nothing.
        game.Stage(hand, state => state.Laid[0] = laidDown ? 1 : 0);
        Assert.Equal(shown, Points());
    }

    [Fact]
    public void The_points_follow_the_tiles_the_window_and_the_setting()
    {
        game.Stage("4R 5R 6R 13R");
        game.Run("resize 1280 800", "wait 1");
        var badge = game.Driver.Locate("15 p");
        // The badge stands under the middle tile of the run, between the two rows, also after the
        // window has changed.
        Assert.Equal(game.At("5R").X, badge.X, tolerance: 1f);
        Assert.InRange(badge.Y, game.Slot(1, 0).Y, game.At("5R").Y);

        game.Run("call TestRackPoints 0", "wait 0.2");
        Assert.Equal("", Points());
        game.Run("call TestRackPoints 1", "wait 0.2");
        Assert.Equal("15 p,Pe tablă: 15 p", Points());
        // Without 5R the other tiles make no meld, so both the badge and the sum must go.
        game.Drag("5R", game.Slot(1, 0));
        Assert.Equal("", Points());
    }

    [Fact]
    public void The_bar_makes_room_for_the_buttons_that_come_and_go()
    {
        var (hud, bar) = (game.Table.hud, game.Node("Interfata/Bara de jos")!);
        hud.SetUndoVisible(true);
        hud.SetHintVisible(true);
        hud.SetAtuClaimVisible(true);
        hud.SetRefuseVisible(true);
        // Edges are measured from the right, hence the minus signs. Each button pushes the next by
        // its own room: 74 for the hint and for undo, 228 for the third button and 258 for the
        // fourth. Without the first two and the rest of the tools, the same steps start from 0 in
        // watch mode.
        Assert.Equal(
            [-474f, -548f, -622f, -850f, -1108f],
            RightEdges("Buton sugestie", UndoButton, "Buton Am atu", "Buton Refuz jocul", "Mesaj"));

        hud.SetWatchMode(true);
        Assert.Equal([0f, -228f, -486f], RightEdges("Buton Am atu", "Buton Refuz jocul", "Mesaj"));
        Assert.DoesNotContain("Aranjează", game.Texts);

        IEnumerable<float> RightEdges(params string[] names) => names.Select(name => bar.Find(name)!.OffsetMax.X);
    }

    /// <summary>
    /// Ordinal order puts digits before letters, so the badges come ahead of the sum whatever the
    /// order on screen.
    /// </summary>
    private string Points() => string.Join(',', game.Texts
        .Where(text => text.StartsWith("Pe tablă", StringComparison.Ordinal) || text.EndsWith(" p", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal));
}
