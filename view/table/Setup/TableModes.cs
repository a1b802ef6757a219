namespace Vano.View;

/// <summary>The kinds of table that the new-table dialog offers, by their stored numbers.</summary>
internal static class TableModes
{
    /// <summary>A public table, filled up with bots when people are missing.</summary>
    public const int Public = 0;

    public const int Computer = 1;

    /// <summary>A short tournament with a fee.</summary>
    public const int Arena = 2;

    public static int Clamp(int mode) => Math.Clamp(mode, Public, Arena);
}
