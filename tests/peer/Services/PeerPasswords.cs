/*
 * Turns a password into "salt:hash" in hex and checks a typed one by repeating the PBKDF2
 * derivation with the salt taken from the stored text.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vano.Peer;

/// <summary>Passwords as the peer keeps them: salted and hashed, compared exactly as typed.</summary>
internal static class PeerPasswords
{
    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return Convert.ToHexString(salt) + ":" + Convert.ToHexString(Derive(password, salt));
    }

    public static bool Matches(string password, string stored)
    {
        var parts = stored.Split(':');
        return parts.Length == 2
            && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromHexString(parts[0])), Convert.FromHexString(parts[1]));
    }

    /// <summary>
    /// Hash and Matches share these settings: with another round count, digest or length, texts
    /// stored earlier no longer match.
    /// </summary>
    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, 10_000, HashAlgorithmName.SHA256, 32);
}
