/*
 * Compares the picture painted step by step while tiles fly with one painted anew as a whole, to
 * catch remains of earlier frames. FlyingTiles is the smallest game that can be hosted: its Start
 * builds the table and sends three tiles off, and the fixture's clock moves them. Shot saves the
 * screen to a file and reads it back, and ColorAt then samples single points for the light on a
 * tile and on the felt.
 */
using SkiaSharp;
using Vano.Core.Tests;
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class TablePictureTests
{
    [Fact]
    public void Tiles_in_flight_leave_no_trace_and_land_lit_on_the_felt()
    {
        var table = new FlyingTiles();
        using var game = new GameFixture { Size = new PixelSize(960, 540), MakeGame = table.In }.Start();
        // Eight pictures, 0.06 seconds apart, catch the tiles at several places along their way.
        // Each one paints over the last, so a spot not repainted after a tile has left it would
        // survive into the patched picture.
        for (var frame = 0; frame < 8; frame++)
        {
            Shot(game).Dispose();
            game.Wait(0.06);
        }

        using var patched = Shot(game);
        var scene = game.Host.Scene;
        scene.Camera.Background = Color.Black; // Unseen, but it makes the whole picture be painted anew.
        using var whole = Shot(game);

        // Where two surfaces meet exactly, the order of drawing may decide a pixel.
        Assert.InRange(patched.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second), 0, 20);
        var tile = ColorAt(whole, game.PointOf(table.Views[0].Position));
        var felt = ColorAt(whole, game.PointOf(new Vector3(0.2f, 0f, -0.25f)));
        Assert.True(tile is { Red: > 200, Green: > 190, Blue: > 160 }, $"A blank tile is ivory, not {tile}");
        Assert.True(felt.Green > 2 * felt.Red, $"The felt is green, not {felt}");
    }

    /// <summary>
    /// Screen points count upwards from the bottom edge and bitmap rows downwards from the top: at
    /// a height of 540, a point at Y 140 is read from row 400.
    /// </summary>
    private static SKColor ColorAt(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, picture.Height - (int)point.Y);

    /// <summary>
    /// The same file is overwritten by each shot, so it is decoded at once. The bitmap belongs to
    /// the caller, who disposes it.
    /// </summary>
    private static SKBitmap Shot(GameFixture game)
    {
        var file = Path.Join(game.DataFolder, "table.png");
        game.Run($"shot \"{file}\"");
        return SKBitmap.Decode(file);
    }

    private sealed class FlyingTiles : IGame
    {
        private AppHost host = null!;

        public List<TileView> Views { get; } = [];

        /// <summary>
        /// Serves as the fixture's MakeGame. It has to run before Start, which reads the host
        /// stored here.
        /// </summary>
        public IGame In(AppHost running)
        {
            host = running;
            return this;
        }

        public void Start()
        {
            TableStage.Prepare(host.Scene, host.Assets, arrangeLight: true);
            var layout = new MasaLayout(host.Scene.Root, players: 2, myScale: 1f);
            layout.UpdateCamera(host.Scene.Camera);
            // The three flights differ in kind: a blank tile to the discards, a tile to the
            // player's rack, and a joker from a point on the screen to the other seat's rack.
            Fly(null, layout.WallSlot(0), layout.DiscardSlot(9, 10, faceDown: true));
            Fly(Tiles.One("7R"), layout.WallSlot(1), layout.RackSlot(0, 0, 12));
            Fly(Tiles.One("JK"), layout.HeldPose(host.Scene.Camera, new Vector2(700f, 400f)), layout.RackSlot(1, 0, 3));
        }

        public void Update()
        {
        }

        public void Pause(bool paused)
        {
        }

        public void Destroy()
        {
        }

        private void Fly(Tile? tile, Pose from, Pose to)
        {
            // The view is created at its starting pose, so MoveTo has a distance to cover and
            // begins a glide.
            Views.Add(TileView.Create(host.Scene.Root, null, tile, from));
            Views[^1].MoveTo(to);
        }
    }
}
