namespace Vano.View;

/// <summary>The table controller ("the Vano table"): the game's main entry, which owns every long-lived object.</summary>
public sealed partial class MasaVano(AppHost host, GameOptions options) : IGame
{
    public void Start() => TrialScene.Build(host, options);

    public void Update()
    {
    }

    public void Pause(bool paused)
    {
    }

    public void Destroy()
    {
    }
}
