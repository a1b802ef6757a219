namespace Vano.View;

// The server's timed events, which multiply what every table earns, and its one-off announcements.
public sealed partial class MasaVano
{
    private const string EventSeenKey = "vano.eveniment.vazut";

    private int eventXp = 1;
    private int eventChips = 1;

    /// <summary>When the event ends, in real time.</summary>
    private double eventUntil;

    /// <summary>As the server wrote it.</summary>
    private string eventTitle = "";

    /// <summary>The whole second at which an open menu's banner was last set.</summary>
    private int bannerSecond = -1;

    private bool EventOn => (eventXp > 1 || eventChips > 1) && RealNow < eventUntil;

    private int EventXpNow => EventOn ? eventXp : 1;

    private int EventChipsNow => EventOn ? eventChips : 1;

    /// <summary>What the event multiplies, such as "experiență ×2 și jetoane câștigate ×3".</summary>
    private string EventWhat()
    {
        var xp = eventXp >= 2 ? $"experiență ×{eventXp}" : "";
        var chips = eventChips >= 2 ? (xp.Length > 0 ? " și " : "") + $"jetoane câștigate ×{eventChips}" : "";
        return xp + chips;
    }

    /// <summary>The menu's banner for a running event; null when there is none.</summary>
    private string? EventBanner() => EventOn
        ? $"{EventName}   ·   {EventWhat()} la toate mesele   ·   {EventWording.TimeLeft(EventLeft)}"
        : null;

    private float EventLeft => (float)(eventUntil - RealNow);

    private string EventName => eventTitle.Length > 0 ? OutsideText.Insert(eventTitle.ToUpperInvariant()) : "EVENIMENT";

    private void TakeEvent(SyncResponse answer)
    {
        var (wasOn, bannerBefore) = (EventOn, EventBanner());
        eventXp = answer.EventXp < 2 ? 1 : answer.EventXp;
        eventChips = answer.EventChips < 2 ? 1 : answer.EventChips;
        eventUntil = RealNow + Math.Max(answer.EventLeft, 0);
        eventTitle = answer.EventTitle;
        if (EventBanner() != bannerBefore && hud.MenuOpen)
        {
            hud.SetEventBanner(EventBanner());
        }

        if (EventOn && !wasOn)
        {
            AnnounceEvent();
        }
    }

    private void AnnounceEvent()
    {
        var key = $"{eventTitle}/{eventXp}/{eventChips}/{Economy.WeekNumber(Today)}";
        if (host.Preferences.GetText(EventSeenKey) == key)
        {
            return;
        }

        host.Preferences.Set(EventSeenKey, key);
        var what = EventWhat();
        hud.ShowToast(EventName, $"{char.ToUpperInvariant(what[0])}{what[1..]} la toate mesele, {EventWording.TimeLeft(EventLeft)}.");
        PlaySuccess();
    }

    /// <summary>While the menu is open its banner counts down, and goes when the event ends.</summary>
    private void EventBannerTick()
    {
        var second = (int)RealNow;
        if (hud.MenuOpen && second != bannerSecond)
        {
            bannerSecond = second;
            hud.SetEventBanner(EventBanner());
        }
    }

    private void TakeNews(SyncResponse answer)
    {
        if (answer.News is [var title, { Length: > 0 } text, ..])
        {
            hud.ShowToast(title.Length > 0 ? OutsideText.Insert(title.ToUpperInvariant()) : "ANUNȚ", OutsideText.Insert(text));
            PlaySuccess();
        }
    }
}
