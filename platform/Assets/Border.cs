namespace Vano.Platform;

/// <summary>The widths of a nine-sliced picture's rim, in its own pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }
}
