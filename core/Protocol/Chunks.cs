namespace Vano.Core;

/// <summary>The protocol sends a list of lists as one flat array and the size of each piece.</summary>
internal static class Chunks
{
    /// <summary>The pieces, from the start of the array; null when a size is negative or runs past its end.</summary>
    public static int[][]? Split(int[] items, int[] sizes)
    {
        var chunks = new int[sizes.Length][];
        var start = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            if (sizes[i] < 0 || sizes[i] > items.Length - start)
            {
                return null;
            }

            chunks[i] = items[start..(start + sizes[i])];
            start += sizes[i];
        }

        return chunks;
    }
}
