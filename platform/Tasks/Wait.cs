namespace Vano.Platform;

/// <summary>What a waiting task yields to say when it wants to go on. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float GameDelay { get; private init; }

    internal float RealDelay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Starts another task and waits for its end. Stopping the waiter stops that one too.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Waits until the transfer has ended, well or badly.</summary>
    public static Wait For(HttpCall call) => Until(() => call.IsDone);
}
