namespace Vano.Platform;

/// <summary>Takes font files out of the typeface's package: a library whose one resource is an archive with an index.</summary>
internal static class FontPackage
{
    private const string ResourceName = "FontPackage";

    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)!);
        var archiveStart = FindArchive(reader);
        reader.BaseStream.Position = archiveStart;
        var dataStart = archiveStart + sizeof(int) + reader.ReadInt32();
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

    /// <summary>
    /// Where the library's one resource begins, after its length. The library is read as data: loading it would bring in the
    /// framework that it was made for, and a general reader of libraries would bring in two more of its own.
    /// </summary>
    private static long FindArchive(BinaryReader library)
    {
        const int HeaderOffsetAt = 0x3C;
        const int SectionCountAt = 6;
        const int OptionalHeaderSizeAt = 20;
        const int CoffHeaderSize = 24;
        const ushort Wide = 0x20B;
        const int DirectoriesAt = 96;
        const int WideDirectoriesAt = 112;
        const int RuntimeDirectory = 14;
        const int DirectorySize = 8;
        const int ResourcesInRuntimeHeader = 24;
        const int SectionHeaderSize = 40;
        const int SectionPlaceAt = 8;

        library.BaseStream.Position = HeaderOffsetAt;
        var header = library.ReadInt32();
        library.BaseStream.Position = header + SectionCountAt;
        var sections = library.ReadUInt16();
        library.BaseStream.Position = header + OptionalHeaderSizeAt;
        var optionalHeaderSize = library.ReadUInt16();
        var optionalHeader = header + CoffHeaderSize;
        library.BaseStream.Position = optionalHeader;
        var directories = optionalHeader + (library.ReadUInt16() == Wide ? WideDirectoriesAt : DirectoriesAt);
        library.BaseStream.Position = directories + (RuntimeDirectory * DirectorySize);
        library.BaseStream.Position = FileOffset(library.ReadInt32()) + ResourcesInRuntimeHeader;
        library.BaseStream.Position = FileOffset(library.ReadInt32());
        _ = library.ReadInt32(); // The resource's length.
        return library.BaseStream.Position;

        long FileOffset(int address)
        {
            var sectionTable = optionalHeader + optionalHeaderSize;
            for (var i = 0; i < sections; i++)
            {
                library.BaseStream.Position = sectionTable + (i * SectionHeaderSize) + SectionPlaceAt;
                var (size, start) = (library.ReadInt32(), library.ReadInt32());
                _ = library.ReadInt32(); // The size of its data in the file.
                var stored = library.ReadInt32();
                if (address >= start && address < start + size)
                {
                    return stored + (address - start);
                }
            }
            throw new InvalidDataException("The font package's library is damaged.");
        }
    }
}
