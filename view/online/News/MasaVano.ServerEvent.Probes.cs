/*
 * Feeds made-up server answers through the same handlers that real ones take, and reads the banner
 * back as text.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestEvent() => EventBanner() is { } banner ? OutsideText.Resolve(banner, own => own) : "niciun eveniment";

    public void TestEventSet(int xp, int chips, int seconds)
    {
        TakeEvent(new SyncResponse { EventXp = xp, EventChips = chips, EventLeft = seconds, EventTitle = "Weekend dublu" });
        if (hud.MenuOpen)
        {
            // TakeEvent sets the banner only when its text changed; this sets it regardless.
            hud.SetEventBanner(EventBanner());
        }
    }

    public void TestNews(string text) => TakeNews(new SyncResponse { News = ["", text.Replace('_', ' ')] });
}
