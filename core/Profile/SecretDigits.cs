using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Vano.Core;

/// <summary>
/// Random hexadecimal digits from the system's secure generator, for an account's id and key. On Linux the kernel's own
/// source is read: the framework's generator would bring the system's TLS library into memory, some 5 MB for as long as the
/// game runs, though a game that never goes online needs it for nothing else.
/// </summary>
internal static class SecretDigits
{
    private const string KernelSource = "/dev/urandom";

    public static string Make(int digits)
    {
        if (OperatingSystem.IsLinux() && FromKernel((digits + 1) / 2) is { } bytes)
        {
            return Convert.ToHexStringLower(bytes)[..digits];
        }
        return FromFramework(digits);
    }

    private static byte[]? FromKernel(int count)
    {
        var bytes = new byte[count];
        try
        {
            using var source = new FileStream(KernelSource, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            source.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Apart, so that the library is loaded only where it is called.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string FromFramework(int digits) => RandomNumberGenerator.GetHexString(digits, lowercase: true);
}
