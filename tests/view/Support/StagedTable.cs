/*
 * Runs a GameFixture whose controller is this object itself, with empty lifecycle methods, so that
 * table classes can be built and looked at with no game logic moving them. The constructor starts
 * the host first, because Scene, Camera and Assets all read through Game, and then prepares the
 * scene that Layout, View and Node work on.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

/// <summary>A running host with the real art and no controller, for the table's stand-alone classes.</summary>
internal sealed class StagedTable : IGame, IDisposable
{
    public StagedTable()
    {
        Game = new GameFixture { MakeGame = _ => this }.Start();
        TableStage.Prepare(Scene, Assets, arrangeLight: true);
        // A static value, so one set by an earlier test would otherwise carry over.
        TileView.RackScale = 1f;
    }

    public GameFixture Game { get; }

    public Scene Scene => Game.Host.Scene;

    public Camera Camera => Scene.Camera;

    public Assets Assets => Game.Host.Assets;

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-5f, $"Expected {expected}, got {actual}");

    public MasaLayout Layout(int seats = 4, float scale = 1f) => new(new SceneNode("Masa si table", Scene.Root), seats, scale);

    /// <summary>A view of a tile written as text, or a face-down one.</summary>
    public TileView View(string? tile, Pose? pose = null, ITileInput? input = null) => TileView.Create(
        Scene.Root, input, tile is null ? null : Tiles.One(tile), pose ?? new Pose(Vector3.Zero, MasaLayout.FaceUp));

    /// <summary>
    /// Single throws unless exactly one node has the name, so a second Layout makes its own name
    /// ambiguous here.
    /// </summary>
    public SceneNode Node(string name) => Scene.Root.Descendants().Single(node => node.Name == name);

    public void Dispose() => Game.Dispose();

    void IGame.Start()
    {
    }

    void IGame.Update()
    {
    }

    void IGame.Pause(bool paused)
    {
    }

    void IGame.Destroy()
    {
    }
}
