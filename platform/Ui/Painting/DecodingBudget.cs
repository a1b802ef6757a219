namespace Vano.Platform;

/// <summary>
/// Bounds the memory that pictures decoded side by side take at once. A decoder that cannot shrink a picture as it reads it
/// needs room for the whole, and a screen of such pictures would otherwise take it for all of them in the same moment.
/// </summary>
internal sealed class DecodingBudget(long mostBytes)
{
    private readonly object gate = new();
    private long taken;

    /// <summary>Waits until the bytes fit beside what the others hold; they always fit when nobody holds any.</summary>
    public void Take(long bytes)
    {
        lock (gate)
        {
            while (taken > 0 && taken + bytes > mostBytes)
            {
                Monitor.Wait(gate);
            }
            taken += bytes;
        }
    }

    public void Give(long bytes)
    {
        lock (gate)
        {
            taken -= bytes;
            Monitor.PulseAll(gate);
        }
    }
}
