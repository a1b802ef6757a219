/*
 * Checks how logged errors are grouped, limited, cut and cleared of the home folder's name before
 * they are sent. RaportErori hears what goes through the static Log once it is constructed, so it
 * must exist before the error is logged. Pending gives the kinds that have waited the given
 * seconds, and MarkSent takes them off that list. Time comes from the now field, which the tests
 * move by hand.
 */
namespace Vano.View.Tests;

public sealed class RaportEroriTests : IDisposable
{
    private DateTime now = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    private readonly RaportErori report;

    public RaportEroriTests() => report = new RaportErori(() => now);

    public void Dispose() => report.Dispose();

    [Fact]
    public void The_same_error_with_other_numbers_is_one_kind_counted_and_sent_once_it_has_settled()
    {
        for (var i = 0; i < 50; i++)
        {
            Log.Error($"Masa {i * 37} nu are locul {i}");
        }

        Log.Warning("Lipsește o imagine");
        Log.Info("Vano: pornit");
        // No time has passed on the test's clock, so nothing has settled yet. Six seconds later
        // the same call returns the error.
        Assert.Null(report.Pending(6));

        now = now.AddSeconds(6);
        var item = Assert.Single(report.Pending(6)!);
        // The fifty messages differ only in numbers, so they make one kind with the count 50 and
        // the first message's text. The warning and the information line are not counted as kinds.
        Assert.Equal(("Error", "Masa 0 nu are locul 0", 50), (item.T, item.M, item.N));

        report.MarkSent([item]);
        Log.Error("Masa 1 nu are locul 2");
        // A kind already sent does not come back, even with no settling time asked for.
        Assert.Null(report.Pending(0));
        Assert.Equal("feluri 1, trimise 1, lăsate pe dinafară 0", report.State());
    }

    [Fact]
    public void Twelve_kinds_are_kept_and_a_report_carries_five()
    {
        for (var i = 0; i < 13; i++)
        {
            // The letters a to m make thirteen distinct kinds, one more than is kept. At 400
            // characters each, the messages are also cut to MessageMax.
            Log.Exception(new InvalidOperationException(new string((char)('a' + i), 400)));
        }

        now = now.AddSeconds(10);
        var first = report.Pending(6)!;
        Assert.Equal(5, first.Length);
        Assert.Equal(RaportErori.MessageMax, first[0].M.Length);
        report.MarkSent(first);
        // Seven of the twelve kinds are still unsent, and again only five come at once.
        Assert.Equal(5, report.Pending(6)!.Length);
        Assert.EndsWith("lăsate pe dinafară 1", report.State());
    }

    /// <summary>
    /// The folder's name is replaced only as a whole path part, with or without a slash at its end:
    /// "/home/ana" is found before a slash or a quote, but not inside "/home/ana-old".
    /// </summary>
    [Theory]
    [InlineData("/home/ana", "Cannot save /home/ana/.local/share/VanoPolvek/preferences.json: Disk full",
        "Cannot save ~/.local/share/VanoPolvek/preferences.json: Disk full")]
    [InlineData("/home/ana/", "Access to the path '/home/ana' is denied.", "Access to the path '~' is denied.")]
    [InlineData("/home/ana", "Cannot save /home/ana-old/a.json", "Cannot save /home/ana-old/a.json")] // another folder
    [InlineData("/", "Cannot save /data/a.json", "Cannot save /data/a.json")] // a home at the root names no one
    public void The_users_home_folder_is_kept_as_a_tilde(string home, string logged, string kept)
    {
        using var homed = new RaportErori(() => now, home);
        Log.Error(logged);

        Assert.Contains(kept, homed.Pending(0)!.Select(item => item.M));
    }

    [Fact]
    public void The_source_files_of_a_stack_built_in_the_home_folder_are_named_from_it_on()
    {
        var home = Repository.PathOf(".");
        using var homed = new RaportErori(() => now, home);
        try
        {
            // Thrown and caught, because an exception that is only constructed has no stack trace.
            throw new InvalidOperationException("Stiva din dosarul de acasă");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }

        var stack = homed.Pending(0)!.Single(item => item.M.EndsWith("Stiva din dosarul de acasă", StringComparison.Ordinal)).S;
        Assert.Contains(Path.Join("~", "tests", "view", "online", "Errors", "RaportEroriTests.cs"), stack);
        Assert.DoesNotContain(home, stack);
    }
}
