namespace Vano.View;

/// <summary>Judges a picture that the server sends for a private avatar before anything decodes it.</summary>
internal static class AvatarPicture
{
    /// <summary>Fewer bytes than this are no picture.</summary>
    public const int Smallest = 100;

    /// <summary>The widest and tallest picture taken.</summary>
    public const int Largest = 2048;

    private static readonly byte[] PngMark = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegMark = [0xFF, 0xD8, 0xFF];

    /// <summary>The picture, when the bytes are a PNG or a JPEG of at most <see cref="Largest"/> pixels a side; else null.</summary>
    public static Texture? Read(string id, byte[] body)
    {
        var png = body.AsSpan().StartsWith(PngMark);
        if (body.Length < Smallest || !(png || body.AsSpan().StartsWith(JpegMark)) || (png && !PngFits(body)))
        {
            return null;
        }

        return Texture.Decode("avatar " + id, body) is { Width: <= Largest, Height: <= Largest } picture ? picture : null;
    }

    /// <summary>A PNG says its size first, so an oversized one is refused without decoding a pixel.</summary>
    private static bool PngFits(byte[] body) =>
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(body.AsSpan(16, 4)) <= Largest
        && System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(body.AsSpan(20, 4)) <= Largest;
}
