namespace Vano.View;

/// <summary>One player's sheet as the others see it, with what the player may do with them now.</summary>
internal sealed record PlayerSheet(string Name)
{
    /// <summary>A shop avatar's id, or empty.</summary>
    public string Avatar { get; init; } = "";
    public int Frame { get; init; }
    public int Level { get; init; } = 1;

    /// <summary>Has a saved account.</summary>
    public bool Verified { get; init; }
    public bool Vip { get; init; }
    public bool Online { get; init; }

    /// <inheritdoc cref="SocialPlayer.Seen"/>
    public int Seen { get; init; }
    public int Rating { get; init; }

    /// <summary>Rated rounds of this season; the league shows from the first.</summary>
    public int RatedGames { get; init; }
    public bool IsMe { get; init; }

    /// <summary>The server's answer is awaited.</summary>
    public bool Loading { get; init; }

    /// <summary>The whole sheet is known: the server's, or the player's own.</summary>
    public bool Known { get; init; }

    /// <summary>The player has a saved account, and so may have friends.</summary>
    public bool ICan { get; init; }

    /// <inheritdoc cref="SocialPlayer.Rel"/>
    public int Rel { get; init; }

    /// <summary>Where they sit, in words; null when not known.</summary>
    public string? Where { get; init; }

    /// <summary>Since when they play, in words; null when not known.</summary>
    public string? Since { get; init; }
    public int Chips { get; init; }
    public int RoundsPlayed { get; init; }
    public int RoundsClosed { get; init; }
    public int BestRound { get; init; }
    public int Friends { get; init; }

    /// <summary>Rounds played together; on the player's own sheet, rounds at friends' tables.</summary>
    public int Together { get; init; }

    /// <inheritdoc cref="SocialPlayer.TableOpen"/>
    public bool TableOpen { get; init; }

    /// <summary>Asked in the last two minutes to let the player in at their table.</summary>
    public bool Asked { get; init; }
    public bool CanInvite { get; init; }

    /// <summary>Invited to the player's table in the last five minutes.</summary>
    public bool Invited { get; init; }
    public bool CanJoin { get; init; }
    public bool CanGift { get; init; }
    public bool CanBlock { get; init; }
    public int Medal { get; init; }

    /// <summary>Medals won: gold, silver and bronze of weeks, then of months.</summary>
    public int[] Trophies { get; init; } = [];
    public AchievementInfo[] Achievements { get; init; } = [];

    /// <summary>Said in place of the note, or in the middle while the sheet is not known; null for none.</summary>
    public string? Hint { get; init; }
    public bool HintWarning { get; init; }

    /// <summary>Known and not loading.</summary>
    public bool Complete => Known && !Loading;

    /// <summary>Another player's complete sheet.</summary>
    public bool Other => Complete && !IsMe;
}
