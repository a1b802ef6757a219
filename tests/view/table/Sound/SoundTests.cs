/*
 * Checks that a clip's group is its name without a final underscore and number, provided something
 * stands before them.
 */
namespace Vano.View.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("tic_3", "tic")]
    [InlineData("a_b_12", "a_b")]
    [InlineData("tic_a", "tic_a")]
    [InlineData("_3", "_3")]
    public void Numbered_clips_are_takes_of_one_sound(string clip, string group) => Assert.Equal(group, SunetVano.GroupOf(clip));
}
