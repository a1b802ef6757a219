namespace Vano.Platform;

/// <summary>The graphics card's copies of meshes or textures, made on first use and let go when too many pile up.</summary>
internal sealed class GpuCache<TSource, TCopy>(int capacity, Func<TSource, TCopy> upload, Action<TCopy> release) : IDisposable
    where TSource : class
{
    private readonly Dictionary<TSource, TCopy> copies = [];

    public bool IsCrowded => copies.Count > capacity;

    public TCopy this[TSource source] => copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);

    public bool Has(TSource source) => copies.ContainsKey(source);

    /// <summary>Takes over a copy that was made ahead of its first use.</summary>
    public void Add(TSource source, TCopy copy) => copies.Add(source, copy);

    public void KeepOnly(IEnumerable<TSource> inUse)
    {
        foreach (var source in copies.Keys.Except(inUse).ToList())
        {
            release(copies[source]);
            copies.Remove(source);
        }
    }

    public void Dispose() => KeepOnly([]);
}
