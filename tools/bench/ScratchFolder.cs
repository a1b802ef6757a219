namespace Vano.Bench;

/// <summary>An empty data folder, deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vano-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
