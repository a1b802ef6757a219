namespace Vano.View.Tests;

/// <summary>What the tests of every reward do alike.</summary>
internal static class RewardChecks
{
    /// <summary>Clicks one spot again and again, as fast as the frames allow, whatever comes to lie there.</summary>
    public static void Hammer(this GameFixture game, string textOrName)
    {
        var point = game.Driver.Locate(textOrName);
        for (var click = 0; click < 4; click++)
        {
            game.Hand.Click(point);
        }
    }

    /// <summary>The stored actions after a restart, each as its kind and, unless that is 0, its number.</summary>
    public static string[] QueuedAfterRestart(this GameFixture game)
    {
        game.Restart();
        var queue = Json.Read<ActionQueue>(game.Host.Preferences.GetText("vano.actiuni")) ?? new ActionQueue();
        return [.. queue.List.Select(action => action.Level == 0 ? $"{action.Kind}" : $"{action.Kind} {action.Level}")];
    }
}
