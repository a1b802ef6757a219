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
        Assert.Null(report.Pending(6));

        now = now.AddSeconds(6);
        var item = Assert.Single(report.Pending(6)!);
        Assert.Equal(("Error", "Masa 0 nu are locul 0", 50), (item.T, item.M, item.N));

        report.MarkSent([item]);
        Log.Error("Masa 1 nu are locul 2");
        Assert.Null(report.Pending(0));
        Assert.Equal("feluri 1, trimise 1, lăsate pe dinafară 0", report.State());
    }

    [Fact]
    public void Twelve_kinds_are_kept_and_a_report_carries_five()
    {
        for (var i = 0; i < 13; i++)
        {
            Log.Exception(new InvalidOperationException(new string((char)('a' + i), 400)));
        }

        now = now.AddSeconds(10);
        var first = report.Pending(6)!;
        Assert.Equal(5, first.Length);
        Assert.Equal(RaportErori.MessageMax, first[0].M.Length);
        report.MarkSent(first);
        Assert.Equal(5, report.Pending(6)!.Length);
        Assert.EndsWith("lăsate pe dinafară 1", report.State());
    }
}
