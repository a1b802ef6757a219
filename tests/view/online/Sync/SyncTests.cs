/*
 * Checks, without a server, the numbered action queue across a JSON round trip and the ordering of
 * version strings.
 */
namespace Vano.View.Tests;

public sealed class SyncTests
{
    [Fact]
    public void The_queue_keeps_its_newest_sixty_actions_until_they_are_acknowledged()
    {
        var queue = new ActionQueue();
        for (var i = 0; i < 61; i++)
        {
            queue.Add(new ProfileAction { Kind = ProfileActionKind.Wheel });
        }

        var stored = Json.Read<ActionQueue>(Json.Write(queue))!;

        Assert.Equal(Enumerable.Range(2, 60), stored.List.Select(action => action.N));
        // Action 1 was already pushed out by the 61st, so this removes nothing; acknowledging 60
        // then drops 2 to 60.
        Assert.False(stored.Acknowledge(1));
        Assert.True(stored.Acknowledge(60));
        Assert.Equal((61, 61), (stored.Next, Assert.Single(stored.List).N));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 follows 1.9; a missing part equals zero, while "1.2b" or
    /// an empty version gives 0, no order.
    /// </summary>
    [Theory]
    [InlineData("2.0", "1.9.9", 1)]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("1.0.1", "1.0", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2b", "1.3", 0)]
    [InlineData("1.0", "", 0)]
    public void Versions_compare_number_by_number(string a, string b, int order) =>
        Assert.Equal(order, GameVersion.Compare(a, b));
}
