/*
 * Gives the script driver a small game with outcomes known in advance. Start builds the scene and
 * the interface, and clicks on the corner button are counted in the preferences, where TestClicks
 * reads them. Scripts call the Test methods by name, on this controller and on its hud.
 */
namespace Vano.View.Tests;

/// <summary>A red button in the top left corner and a field in the middle, over a blue scene, with a few probes.</summary>
internal sealed class SampleGame(AppHost host) : IGame
{
    private readonly Hud hud = new();
    private bool failing;

    public void Start()
    {
        host.Scene.Camera.Background = new Color(0f, 0f, 1f);
        var corner = new RectNode("Corner", host.Canvas.Root) { Pivot = Vector2.UnitY, Size = new Vector2(400f, 200f) };
        corner.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        // Half-transparent red over the blue background mixes to about (127, 0, 127), which the
        // picture test looks for.
        corner.Add(new ImageGraphic { Color = new Color(1f, 0f, 0f, 0.5f) });
        // The count is kept in the preferences and not in a field, so that it outlives a restart.
        corner.Add(new Button(() => host.Preferences.Set("clicks", TestClicks() + 1)));
        new RectNode("Caption", corner).Add(new TextGraphic { Text = "<color=#FFFFFF>Press</color> #1", FontSize = 20 });

        var field = new RectNode("Field", host.Canvas.Root);
        field.Add(new ImageGraphic());
        field.Add(new TextField(new RectNode("Entry", field).Add(new TextGraphic())));
    }

    public void Update()
    {
        if (failing)
        {
            // Cleared before the throw, so that a single frame fails and the next ones run.
            failing = false;
            throw new InvalidOperationException("broken frame");
        }
    }

    public void Pause(bool paused) => hud.Paused = paused;

    public void Destroy()
    {
    }

    public int TestClicks() => host.Preferences.GetInt("clicks");

    public bool TestAfter(float seconds) => host.Clock.Time >= seconds;

    public string TestEcho(string text, bool flag, BotDifficulty level = BotDifficulty.Greu) => $"{text}|{flag}|{level}";

    public void TestFail() => failing = true;

    private sealed class Hud
    {
        public bool Paused { get; set; }

        public bool TestPaused() => Paused;
    }
}
