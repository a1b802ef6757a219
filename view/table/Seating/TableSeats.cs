namespace Vano.View;

/// <summary>How many can sit at a table.</summary>
internal static class TableSeats
{
    public const int Fewest = 2;
    public const int Most = 4;
}
