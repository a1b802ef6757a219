/*
 * Checks that Take blocks while the bytes asked for would exceed the budget beside those already
 * taken, and that Give wakes it. Calls expected to block run on a thread of their own, which sets
 * an event once admitted.
 */
namespace Vano.Platform.Tests;

public sealed class DecodingBudgetTests
{
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_decoding_waits_while_it_would_not_fit_beside_the_others_and_the_first_always_fits()
    {
        var budget = new DecodingBudget(10);
        // More than the whole budget is admitted when nothing else is taken.
        budget.Take(25);
        budget.Give(25);
        budget.Take(6);
        budget.Take(4);

        using var small = TakeElsewhere(budget, 1);
        Assert.False(small.Wait(Moment));
        budget.Give(4);
        Assert.True(small.Wait(Long));

        using var large = TakeElsewhere(budget, 30);
        budget.Give(6);
        // The small one's single byte is still out, so 30 must wait until the budget is empty.
        Assert.False(large.Wait(Moment));
        budget.Give(1);
        Assert.True(large.Wait(Long));
    }

    private static ManualResetEventSlim TakeElsewhere(DecodingBudget budget, long bytes)
    {
        var taken = new ManualResetEventSlim();
        new Thread(() =>
        {
            budget.Take(bytes);
            taken.Set();
        }).Start();
        return taken;
    }
}
