/*
 * Covers the planning of bonus reminders and the settings that govern them, with FakeNotifier
 * recording what the phone was asked. The fixture is built but not started, because each test
 * first sets the date, the permission or a failure that the start must meet. Tests then act
 * through the menu, the settings or a pause, and compare the planned list, the note or the log.
 */
namespace Vano.View.Tests;

public sealed class ReminderTests : IDisposable
{
    private const string Tip = "AMINTIRE DE BONUS";

    private static readonly DateTime Morning = new(2026, 3, 11, 9, 30, 0);

    private readonly FakeNotifier phone = new();
    private readonly GameFixture game;

    public ReminderTests() => game = new GameFixture { Notifications = phone };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 9:29 the first reminder is for 9:30 the same day, unless the bonus was already claimed.
    /// At 9:30 exactly it moves to the next day, as the time must still lie ahead.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(-1, true, 1)]
    [InlineData(0, false, 1)]
    public void A_week_of_reminders_begins_at_the_next_morning_with_a_bonus(int minutes, bool claimed, int firstDay)
    {
        game.Date = Morning.AddMinutes(minutes);
        game.Start();
        if (claimed)
        {
            ClaimBonus();
        }

        // The fake only adds to its list, so exactly seven entries after a claim mean that the
        // earlier plan was cancelled first.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(day => (7301 + day, Morning.AddDays(firstDay + day))),
            phone.Planned.Select(reminder => (reminder.Id, reminder.At)));
        // Three texts share the seven days as evenly as they can: 3 + 2 + 2.
        Assert.Equal([3, 2, 2], phone.Planned.CountBy(reminder => reminder.Text).Select(text => text.Value));
        Assert.Equal(["vano"], phone.Channels);
    }

    [Fact]
    public void The_bonus_switch_cancels_the_reminders_and_clears_its_bit_for_the_server()
    {
        game.Start();
        Assert.Equal(511, game.Table.NotifyMask);

        game.Table.setari.NotifyBonus = game.Table.setari.NotifyNews = false;
        // The switches are set directly on the settings, and the pause makes the game act on them.
        game.Host.Pause(true);

        Assert.Empty(phone.Planned);
        // Two switches turned off clear two bits: 511 - 1 - 64 = 446.
        Assert.Equal(511 - 1 - 64, game.Table.NotifyMask);
    }

    [Fact]
    public void A_failure_to_plan_is_only_a_warning()
    {
        phone.Broken = true;
        game.Start();

        Assert.Contains(game.Logged, entry => entry.Message == "Vano: amintirea de bonus nu s-a putut programa: stricat");
    }

    [Fact]
    public void Allowing_notifications_from_the_settings_plans_the_reminders_and_changes_the_note()
    {
        phone.Permission = NotificationPermission.NotRequested;
        game.Start().Wait(1);
        game.Click("Setări");
        game.Wait(0.3);
        game.Click("Permite notificările");
        game.Wait(2);
        Assert.Equal((NotificationPermission.Pending, 0), (phone.Permission, phone.Planned.Count));

        // The fake has no callback, so the game must notice the new permission by itself within
        // 0.6 seconds.
        phone.Permission = NotificationPermission.Allowed;
        game.Wait(0.6);

        Assert.Equal(7, phone.Planned.Count);
        Assert.Contains(game.Texts, text => text.StartsWith("Pornite. Pe telefon", StringComparison.Ordinal));
        Assert.DoesNotContain("Permite notificările", game.Texts);
    }

    [Theory]
    [InlineData(NotificationPermission.Denied, "Nu sunt pornite încă", true)]
    [InlineData(NotificationPermission.DeniedForGood, "Sunt blocate din setările telefonului", false)]
    [InlineData(null, "Pe dispozitivul ăsta jocul nu poate trimite notificări.", false)]
    public void Only_a_player_who_can_still_be_asked_gets_the_button_and_the_tip_and_that_once(
        NotificationPermission? permission, string note, bool asked)
    {
        phone.Permission = permission.GetValueOrDefault();
        game.Notifications = permission is null ? null : phone;
        var settings = game.Start().Table.SettingsNow();

        Assert.StartsWith(note, settings.NotifyNote);
        Assert.Equal((asked, asked), (settings.NotifyAsk, TipFollowsBonus()));
        // A day later there is a new bonus to claim, so the tip gets a second occasion and must
        // not take it.
        game.Restart(later: TimeSpan.FromDays(1));
        Assert.False(TipFollowsBonus());
    }

    private void ClaimBonus()
    {
        game.Call("TestMenuBonus");
        game.Wait(0.5);
        game.Click("Buton Ia bonusul");
    }

    private bool TipFollowsBonus()
    {
        ClaimBonus();
        // Looks once a second, up to 12 times, and stops at the first sight of the tip.
        return Enumerable.Range(0, 12).Any(_ =>
        {
            game.Wait(1);
            return game.Texts.Contains(Tip);
        });
    }
}
