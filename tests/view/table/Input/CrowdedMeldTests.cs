/*
 * Drops tiles on melds at a four-seat table where a column is full or a run takes two rows, and
 * checks which meld takes the tile and how wide its effect spreads. LayRuns writes the melds into
 * the staged state, and the one aimed at is laid last, so the tests find it as the last entry of
 * meldViews. Screen points are read only after the resize and the staging, because both can move
 * the tiles.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class CrowdedMeldTests
{
    /// <summary>
    /// Added to each parsed tile's id in LayRuns, so that laid runs holding a 5R or a 9G do not
    /// reuse the ids of the 5R and 9G in the hand.
    /// </summary>
    private const int SecondCopy = 52;

    // Filler runs of second copies, one to a row of a four-seat column, and last the run that the test aims at.
    private static readonly string[] Runs =
    [
        "1G 2G 3G 4G", "5G 6G 7G 8G", "9G 10G 11G 12G", "1A 2A 3A 4A", "5A 6A 7A 8A", "9A 10A 11A 12A",
        "1N 2N 3N 4N", "5N 6N 7N 8N", "9N 10N 11N 12N", "5R 6R 7R 8R", "9R 10R 11R 12R", "1R 2R 3R 4R",
    ];

    [Theory]
    [InlineData(960, 540, 0)]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 0)]
    [InlineData(1080, 1350, 2)]
    public void A_tile_dropped_on_the_top_of_a_meld_in_a_crowded_column_joins_that_meld(int width, int height, int tileSize)
    {
        using var game = PracticeRound.Dealt(seats: 4);
        game.Driver.Resize(new PixelSize(width, height));
        game.Call("TestTileSize", tileSize);
        game.Stage("5R 9G", LayRuns);

        // The rows of a crowded column lean on the row above, so the upper part of a tile shows over the row behind it.
        var target = game.Table.meldViews.Values.Last()[0];
        // A height of 0.4 from the centre is nine tenths of the way up the tile, on its front
        // face.
        var top = game.PointOf(target.ToWorld(new Vector3(0f, 0.4f * TileVisuals.Size.Y, -TileVisuals.Size.Z / 2f)));
        Assert.Same(target, game.Host.Scene.Pick(top));

        game.Drag("5R", top);
        Assert.Contains("1R 2R 3R 4R 5R", game.Melds());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_tile_dropped_on_the_second_row_of_a_run_too_long_for_one_joins_that_run()
    {
        using var game = PracticeRound.Dealt(seats: 4);
        game.Driver.Resize(new PixelSize(1280, 720));
        // The twelve-tile run replaces the filler, and 13R is the tile that extends it.
        game.Stage("13R 9G", state => LayRuns(state, "1R 2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R"));

        var run = game.Table.meldViews.Values.Last();
        AssertGoesOnInTheNextRow(run);

        game.Drag("13R", game.PointOf(run[^1].Position));
        Assert.Contains("1R 2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R 13R", game.Melds());
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void The_sparkle_of_a_run_laid_in_two_rows_spans_both()
    {
        using var game = PracticeRound.Dealt(seats: 4);
        game.Driver.Resize(new PixelSize(1280, 720));
        game.Call("TestWear", "efect_scantei");
        // Laid is zero for all seats, so the button lays the run now and starts its effect; 5N is
        // left over.
        game.Stage("1R 2R 3R 4R 5R 6R 7R 8R 9R 10R 11R 12R 13R 5N", state =>
            (state.Phase, state.Laid) = ((int)PolvekPhase.Play, [0, 0, 0, 0]));

        game.Click("Zuntează");
        game.Wait(0.6);

        var run = game.Table.meldViews.Values.Last();
        AssertGoesOnInTheNextRow(run);
        var points = run.ConvertAll(view => game.PointOf(view.Position));
        var (left, right) = game.Table.hud.LastMeldEffect;
        Assert.Equal(points.Min(point => point.X), left.X, 1f);
        Assert.Equal(points.Max(point => point.X), right.X, 1f);
        Assert.Equal((points.Min(point => point.Y) + points.Max(point => point.Y)) / 2f, left.Y, 1f);
    }

    /// <summary>
    /// Later rows have a smaller Z. Asking for more than half a tile's height keeps a slight shift
    /// between neighbours from passing as a new row.
    /// </summary>
    private static void AssertGoesOnInTheNextRow(List<TileView> run) =>
        Assert.True(run[^1].Position.Z < run[0].Position.Z - TileVisuals.Height / 2f, "The run goes on in the next row");

    private static void LayRuns(StateMessage state) => LayRuns(state, Runs);

    private static void LayRuns(StateMessage state, params string[] laid)
    {
        int[][] runs = [.. laid.Select(run => TileText.Many(run).Select(tile => tile.Id + SecondCopy).ToArray())];
        var firstId = state.NextMeldId;
        (state.Pile, state.HandCounts) = (5, [state.HandCounts[0], 3, 3, 3]);
        // MeldIds, MeldOwners and MeldSizes grow by one entry per run, MeldTiles and MeldPlacedBy
        // by one per tile. The twelve filler runs thus add 12 sizes of 4 and 48 tiles, and these
        // must agree.
        state.MeldIds = [.. state.MeldIds, .. runs.Select((_, i) => firstId + i)];
        state.MeldOwners = [.. state.MeldOwners, .. runs.Select(_ => 0)];
        state.MeldSizes = [.. state.MeldSizes, .. runs.Select(run => run.Length)];
        state.MeldTiles = [.. state.MeldTiles, .. runs.SelectMany(run => run)];
        state.MeldPlacedBy = [.. state.MeldPlacedBy, .. runs.SelectMany(run => run.Select(_ => 0))];
        state.NextMeldId = firstId + runs.Length;
        state.Phase = (int)PolvekPhase.Play;
    }
}
