namespace Vano.View;

/// <summary>What one seat's card shows in this frame.</summary>
internal readonly record struct PlayerCard
{
    public const float NoTimer = -1f;

    public string Name { get; init; }

    /// <summary>The seat's points so far at this table.</summary>
    public int Total { get; init; }

    public int RoundPoints { get; init; }

    public bool ShowRound { get; init; }

    /// <summary>It is this seat's turn.</summary>
    public bool Active { get; init; }

    /// <summary>The share of the turn's time that is left; negative when no timer shows.</summary>
    public float TimeFraction { get; init; }

    public int Seconds { get; init; }

    /// <summary>The tiles left in the hand when they are few enough to warn of, else 0.</summary>
    public int TilesLeftWarning { get; init; }

    public bool HasAtu { get; init; }

    public bool Host { get; init; }

    public bool Verified { get; init; }

    public bool Vip { get; init; }

    public int Medal { get; init; }

    /// <summary>The league, counted from 1; 0 for none.</summary>
    public int League { get; init; }

    public int Level { get; init; }

    public int Frame { get; init; }

    public string Avatar { get; init; }
}
