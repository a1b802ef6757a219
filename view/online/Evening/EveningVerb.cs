namespace Vano.View;

/// <summary>What the tournament window's buttons ask for.</summary>
public enum EveningVerb
{
    /// <summary>A quick tournament, at any time.</summary>
    Quick,

    /// <summary>A seat at the tournament's table, once it gathers.</summary>
    Sit,

    Join,
    Leave,
}
