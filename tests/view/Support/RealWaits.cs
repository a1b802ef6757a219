using System.Diagnostics;

namespace Vano.View.Tests;

/// <summary>For a game on a stepped clock that talks to a real peer: frames run quickly, and answers take what they take.</summary>
internal static class RealWaits
{
    public static void UntilReal(this GameFixture game, Func<bool> condition, double seconds = 20)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < seconds, $"still not true after {seconds} s");
            game.Wait(1 / 60d);
            Thread.Yield();
        }
    }

    /// <summary>Runs frames for that many seconds of real time, which the peer counts in, however fast the game's run.</summary>
    public static void WaitReal(this GameFixture game, double seconds)
    {
        var watch = Stopwatch.StartNew();
        game.UntilReal(() => watch.Elapsed.TotalSeconds >= seconds, seconds + 20);
    }
}
