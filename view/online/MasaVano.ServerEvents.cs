namespace Vano.View;

// What is known of the server's timed events while nothing has been heard from it.
public sealed partial class MasaVano
{
    private readonly int eventXp = 1;
    private readonly int eventChips = 1;
    private readonly float eventUntil = 0f;

    /// <summary>The menu's banner for a running event; null when there is none.</summary>
    private static string? EventBanner() => null;
}
