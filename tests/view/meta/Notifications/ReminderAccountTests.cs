namespace Vano.View.Tests;

/// <summary>The bonus reminders follow a profile that arrives from the server or replaces the account here.</summary>
public sealed class ReminderAccountTests : IDisposable
{
    private static readonly DateTime Early = new(2026, 3, 11, 8, 0, 0);
    private static readonly DateTime Morning = Early.Date + new TimeSpan(9, 30, 0);

    private readonly LoopbackPeer peer = new();
    private readonly FakeNotifier phone = new();
    private readonly TaskCompletionSource answered = new();
    private readonly GameFixture game;

    public ReminderAccountTests() =>
        game = new GameFixture { Notifications = phone, Date = Early, Options = new() { Seed = 1, Server = peer.Address } };

    public void Dispose()
    {
        answered.TrySetResult();
        game.Dispose();
        peer.Dispose();
    }

    [Theory]
    [InlineData("taken elsewhere", 1)] // the server's copy: today's bonus was taken on another device
    [InlineData("logged out", 0)]      // a new guest, whose bonus of today still waits
    public void Before_the_morning_the_first_reminder_follows_the_profile_that_now_plays(string answer, int firstDay)
    {
        var player = new PlayerProfile { Name = "Ana", Id = "ana", Key = "cheie" };
        player.BonusDay = Economy.DayNumber(Early) - firstDay;
        var server = Json.Read<PlayerProfile>(Json.Write(player))!;
        server.BonusDay = Economy.DayNumber(Early);
        peer.On("/api/sync", PeerReply.Answer(answer == "logged out"
            ? new SyncResponse { Ok = true, LoggedOut = true }
            : new SyncResponse { Ok = true, Profile = Json.Write(server) }) with
        { After = answered.Task });

        // The first sync's answer waits until the reminders of the profile on this device have been seen.
        game.StartAs(player);
        Assert.Equal(Morning.AddDays(1 - firstDay), phone.Planned[0].At);
        answered.SetResult();
        game.Until(() => game.Table.profil.BonusDay != player.BonusDay || game.Table.profil.Id != "ana", 10f);

        Assert.Equal(
            Enumerable.Range(0, 7).Select(day => Morning.AddDays(firstDay + day)),
            phone.Planned.Select(reminder => reminder.At));
    }
}
