using System.Reflection.PortableExecutable;

namespace Vano.Platform;

/// <summary>Takes font files out of the typeface's package: a library whose one resource is an archive with an index.</summary>
internal static class FontPackage
{
    private const string ResourceName = "FontPackage";

    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(OpenArchive());
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The format's version.
        for (var entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }
        throw new FileNotFoundException("The font package lacks a font.", fileName);
    }

    // The library is read as data: loading it would bring in the framework that it was made for.
    private static MemoryStream OpenArchive()
    {
        using var library = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)!);
        var directory = library.PEHeaders.CorHeader!.ResourcesDirectory;
        var resources = library.GetSectionData(directory.RelativeVirtualAddress).GetReader();
        return new MemoryStream(resources.ReadBytes(resources.ReadInt32()));
    }
}
