namespace Vano.View.Tests;

/// <summary>Goes through a lesson as a newcomer would: with the mouse, doing only what the coach points at.</summary>
internal static class Learner
{
    private const float SettleSeconds = 0.7f;

    public static void StartLesson(this GameFixture game, int lesson)
    {
        game.Click("Cum se joacă");
        game.Click(lesson == 1 ? "Tutorial: prima rundă" : "Tutorial: joker și atu");
    }

    public static void AwaitStep(this GameFixture game)
    {
        game.Until(game.Table.TestTutReady, limitSeconds: 30f);
        game.Wait(SettleSeconds);
    }

    /// <summary>Does what the pointer shows, or presses the bubble's button when there is no pointer.</summary>
    public static void FollowCoach(this GameFixture game)
    {
        if (game.Node("Aratator") is not { Active: true } pointer)
        {
            game.Click("Continuă");
            return;
        }

        var (from, to) = (pointer.Find("De aici")!.ScreenRect.Center, pointer.Find("Aici")!.ScreenRect.Center);
        if (Vector2.Distance(from, to) < 1f)
        {
            game.Hand.Click(to);
        }
        else
        {
            game.Hand.Drag(from, to);
        }
    }

    /// <summary>Follows the coach until a step, counted from 1, is ready; by default to the end panel.</summary>
    /// <param name="atEachStep">Runs before each of the moves on the way.</param>
    public static void FollowLesson(this GameFixture game, int untilStep = 16, Action? atEachStep = null)
    {
        for (var step = 1; step <= Math.Min(untilStep, 15); step++)
        {
            game.AwaitStep();
            Assert.Contains($"pasul {step} din 15", game.Texts);
            if (step == untilStep)
            {
                return;
            }

            atEachStep?.Invoke();
            game.FollowCoach();
        }

        game.Wait(SettleSeconds);
        Assert.True(game.Table.hud.CoachEndOpen);
    }
}
