/*
 * Runs the HUD by itself in a headless game fixture, by handing the fixture this object as its
 * game, so that the fixture's start builds the HUD and its frames tick it.
 */
namespace Vano.View.Tests;

/// <summary>The HUD with no controller behind it.</summary>
internal sealed class HudAlone : IGame, IDisposable
{
    private readonly HudActions actions;
    private HudVano? hud;

    public HudAlone(string? resourceFolder = null, HudActions? actions = null)
    {
        this.actions = actions ?? new HudActions();
        Game = new GameFixture { MakeGame = _ => this };
        // Has to precede the start, which reads the folder; null keeps the fixture's own.
        Game.ResourceFolder = resourceFolder ?? Game.ResourceFolder;
        Game.Start();
    }

    public GameFixture Game { get; }

    public HudVano Hud => hud!;

    public RectNode Canvas => Game.Host.Canvas.Root.Find("Interfata")!;

    void IGame.Start()
    {
        Limba.Set(Limba.Romanian);
        hud = new HudVano(Game.Host, actions);
    }

    void IGame.Update() => Hud.Tick(Game.Host.Clock.Time);

    void IGame.Pause(bool paused)
    {
    }

    void IGame.Destroy()
    {
        // These settings are static and would otherwise carry over into the next test.
        ZonaSigura.TestOff();
        Limba.Set(Limba.Romanian);
    }

    public void Dispose() => Game.Dispose();
}
