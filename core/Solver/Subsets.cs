namespace Vano.Core;

/// <summary>Subsets of a short list, written as bit masks.</summary>
internal static class Subsets
{
    /// <summary>The items whose bit is set, in order.</summary>
    public static IEnumerable<T> Subset<T>(this List<T> items, int mask) => items.Where((_, bit) => (mask >> bit & 1) != 0);
}
