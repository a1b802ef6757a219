namespace Vano.Platform;

/// <summary>The folder for a player's files, locked for as long as one game uses it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    /// <summary>A folder that cannot be written is logged and used all the same: the game is playable without saving.</summary>
    public static DataFolder Claim(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            OwnerOnly.CreateFolder(path);
            return new DataFolder(path, OwnerOnly.CreateFile(System.IO.Path.Join(path, LockName)));
        }
        catch (IOException exception) when (AlreadyLocked.Contains(exception.HResult))
        {
            throw new PlatformException($"Another game is already using the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write to the data folder {path}: {exception.Message}");
            return new DataFolder(path, lockFile: null);
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
