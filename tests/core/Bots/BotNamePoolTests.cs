/*
 * Checks that folding a name lowers its case, trims outer spaces and turns null into empty.
 */
namespace Vano.Core.Tests;

public class BotNamePoolTests
{
    /// <summary>
    /// Ș with a comma below and Ş with a cedilla both become s.
    /// </summary>
    [Theory]
    [InlineData("Ștefan", "stefan")]
    [InlineData(" ŞTEFĂNIŢĂ ", "stefanita")]
    [InlineData("Zoë Côté", "zoe côte")]
    [InlineData(null, "")]
    public void Names_fold_for_comparison(string? name, string folded) => Assert.Equal(folded, BotNamePool.Fold(name));
}
