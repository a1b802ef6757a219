namespace Vano.View;

/// <summary>Another player, as a row of a list shows them.</summary>
/// <param name="Avatar">The id of a shop avatar, or empty.</param>
internal readonly record struct SocialEntry(string Name, string Avatar, int Level, int Frame)
{
    public bool Online { get; init; }

    /// <summary>Has a saved account.</summary>
    public bool Verified { get; init; }
    public bool Vip { get; init; }
    public int Medal { get; init; }

    /// <inheritdoc cref="SocialPlayer.Rel"/>
    public int Rel { get; init; }

    /// <summary>The code of the table that they invite to.</summary>
    public string Code { get; init; } = "";

    /// <summary>Seated at the player's own friends' table.</summary>
    public bool AtTable { get; init; }

    /// <summary>Invited to that table in the last five minutes.</summary>
    public bool Invited { get; init; }

    /// <inheritdoc cref="SocialPlayer.TableOpen"/>
    public bool TableOpen { get; init; }

    /// <inheritdoc cref="SocialPlayer.News"/>
    public string News { get; init; } = "";

    /// <inheritdoc cref="SocialPlayer.Seen"/>
    public int Seen { get; init; }
    public int Unread { get; init; }

    public static SocialEntry Of(SocialPlayer player) => new(player.Name, KnownAvatar(player.Avatar), player.Level, Math.Max(0, player.Frame))
    {
        Online = player.Online,
        Verified = player.Registered,
        Vip = player.Vip,
        Medal = player.Medal,
        Rel = player.Rel,
        Code = player.Code,
        TableOpen = player.TableOpen,
        News = player.News,
        Seen = player.Seen,
        Unread = player.Unread,
    };

    public static SocialEntry[] Entries(SocialPlayer[]? list) => list is null ? [] : Array.ConvertAll(list, Of);
}
