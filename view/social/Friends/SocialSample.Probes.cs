/*
 * Holds one fixed friends answer in which the lists and relations differ from row to row, so that
 * the friends window's tabs can be drawn with no request sent.
 */
namespace Vano.View;

/// <summary>A made-up friends answer with one of each kind of row, for pictures of the windows without a server.</summary>
internal static class SocialSample
{
    /// <summary>
    /// Each read builds a new answer. Rel runs with the lists: 1 for friends, 2 for a request sent,
    /// 3 for one received, 4 for a blocked player, and unset for a stranger found by search. The
    /// Seen values reach different branches of HudVano.SeenText: 3000 gives 50 min, 7200 gives 2 h,
    /// 400_000 gives 5 days. The name with tags shows how markup in a player's name is drawn.
    /// </summary>
    public static SocialResponse Answer => new()
    {
        Ok = true,
        Friends =
        [
            new() { Name = "Ilinca", Avatar = "avatar_vulpe", Level = 14, Online = true, Registered = true, Rel = 1, Unread = 2 },
            new() { Name = "Ion din Deal", Level = 9, Vip = true, Medal = 2, Rel = 1, Seen = 7200, News = "Prima închidere" },
            new() { Name = "Radu", Level = 3, Registered = true, Rel = 1, TableOpen = true, Online = true, Unread = 12 },
            new() { Name = "<b>Maria</b>", Level = 22, Registered = true, Rel = 1, Seen = 400_000 },
        ],
        Invites = [new() { Name = "Sorin", Level = 7, Registered = true, Rel = 1, Code = "AB12C", Online = true }],
        Incoming = [new() { Name = "Dana", Level = 5, Registered = true, Rel = 3, Seen = 120 }],
        Outgoing = [new() { Name = "Costel", Level = 11, Registered = true, Rel = 2, Seen = 90_000 }],
        Found =
        [
            new() { Name = "Ana Maria", Level = 4, Registered = true, Online = true },
            new() { Name = "Anatol", Level = 18, Registered = true, Rel = 1, Seen = 3000 },
        ],
        Blocked = [new() { Name = "Gică", Level = 2, Rel = 4, Seen = 86_400 }],
        GiftLeft = 750,
    };
}
