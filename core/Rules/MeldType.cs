namespace Vano.Core;

/// <summary>The kinds of meld.</summary>
public enum MeldType
{
    /// <summary>Three or four tiles of one number in different colours.</summary>
    Group,

    /// <summary>Consecutive numbers of one colour.</summary>
    Run,

    /// <summary>Two identical tiles; only the classic game knows it.</summary>
    Pair,
}
