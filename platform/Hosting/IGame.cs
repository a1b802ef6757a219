namespace Vano.Platform;

/// <summary>What an <see cref="AppHost"/> runs. Every call comes on the main thread.</summary>
public interface IGame
{
    /// <summary>Called once, before the first frame.</summary>
    void Start();

    /// <summary>Called every frame, before the waiting tasks. It goes on while paused, with game time standing still.</summary>
    void Update();

    /// <summary>The window was minimised (true) or came back (false).</summary>
    void Pause(bool paused);

    /// <summary>Called once, when the window closes.</summary>
    void Destroy();
}
