/*
 * Checks the resource folder against what the code asks of it. The picture tests build names from
 * the catalogue, the achievements or numbered stems and pass them to AssertPictures, which loads
 * each one through the shared Assets. Another test reads the C# sources for path literals and
 * matches them to file names without loading anything. The last two look into the content: sample
 * levels of the sounds, and pixels of the half-size copies.
 */
using SkiaSharp;
using System.Text.RegularExpressions;

namespace Vano.View.Tests;

/// <summary>The game shows nothing and says nothing when a resource is missing, so only these tests would notice.</summary>
public sealed partial class ResourceTests
{
    /// <summary>Not shipped on purpose: the game has a fallback for each, and the fonts are embedded.</summary>
    private static readonly string[] Optional = ["Vano/Reclame", "Vano/Materiale/", "Vano/Fonts/"];

    private static readonly string Folder = Repository.PathOf("resources");

    private readonly Assets assets = new(Folder);

    [Fact]
    public void Every_catalogue_item_has_its_pictures() => AssertPictures(Shop.All.SelectMany(PicturesOf));

    [Fact]
    public void Every_achievement_has_its_icon() =>
        AssertPictures(Achievements.All.Select(achievement => "IconRealizare_" + achievement.Id));

    [Fact]
    public void Every_surface_has_its_normal_map() => AssertPictures(["Postav_normal", "TablaLemn_normal", "MasaLemn_normal"]);

    /// <summary>
    /// The last number is a count, not an end: "IconClub", 0, 8 asks for IconClub0 to IconClub7.
    /// </summary>
    [Theory]
    [InlineData("Nivel", 1, 6)]
    [InlineData("CupaLoc", 1, 3)]
    [InlineData("IconMedalie", 1, 3)]
    [InlineData("IconMedalieLuna", 1, 3)]
    [InlineData("IconClub", 0, 8)]
    [InlineData("IconReactie", 0, 8)]
    [InlineData("IconLiga", 0, 6)]
    public void Numbered_pictures_have_no_gap(string stem, int first, int count) =>
        AssertPictures(Enumerable.Range(first, count).Select(number => stem + number));

    [Fact]
    public void Every_path_named_in_the_code_has_a_file()
    {
        // Extensions are dropped and separators made forward slashes, so that files compare
        // directly with the literals in the code.
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .ToList();
        var named = ((string[])["core", "view", "desktop"])
            .SelectMany(project => Directory.GetFiles(Repository.PathOf(project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(source => PathLiteral().Matches(File.ReadAllText(source)))
            .Select(match => (Path: match.Groups["path"].Value, Continued: match.Groups["continued"].Success))
            .Where(literal => !Optional.Any(path => literal.Path.StartsWith(path, StringComparison.Ordinal)));

        // A file Vano/Postav_albedo answers the literal "Vano/Postav", but Vano/Postav_normal
        // alone does not. If the code goes on to add to the literal, any file that begins with it
        // is enough.
        var missing = named.Where(literal => !files.Any(file => Answers(file, literal.Path, literal.Continued)));

        Assert.Empty(missing.Select(literal => literal.Path).Distinct());
    }

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks()
    {
        var sounds = assets.List("Vano/Sunete").Select(path => assets.LoadSound(path)!).ToList();

        // The part before the first underscore is the family, so numbered variants fold into one
        // entry. The comparison also covers order, so a new family must be added here at its place
        // in the listing.
        Assert.Equal(
            ["bonus", "clic", "eroare", "final", "postav", "rand", "randul", "tabla", "tic", "trage", "tras", "victorie"],
            sounds.Select(sound => sound.Name.Split('_')[0]).Distinct());
        Assert.All(sounds, sound =>
        {
            // The loudest sample, of either sign, must lie between 0.25 and 0.9. The first and
            // last must be near zero, because a jump from or to silence is heard as a click.
            Assert.InRange(sound.Samples.ToArray().Max(sample => Math.Abs(Sound.Level(sample))), 0.25f, 0.9f);
            Assert.Equal(0, Sound.Level(sound.Samples[0]), tolerance: 0.001f);
            Assert.Equal(0, Sound.Level(sound.Samples[^1]), tolerance: 0.001f);
        });
    }

    [Fact]
    public void Every_half_size_copy_is_its_picture_halved()
    {
        var copies = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "Jumatate")
            .ToList();
        Assert.NotEmpty(copies);
        Assert.All(copies, copy =>
        {
            // A copy X/Jumatate/y.png leads to the stem X/y. The whole picture may have another
            // extension, but Single throws unless exactly one file fits.
            var stem = Path.Join(Path.GetDirectoryName(Path.GetDirectoryName(copy)), Path.GetFileNameWithoutExtension(copy));
            var whole = Directory.GetFiles(Path.GetDirectoryName(stem)!, Path.GetFileName(stem) + ".*").Single();
            using var half = Premultiplied(copy);
            using var full = Premultiplied(whole);
            using var halved = full.Resize(new SKSizeI(full.Width / 2, full.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

            Assert.Equal((halved.Width, halved.Height), (half.Width, half.Height));
            // Within what the whole picture's lossy encoding may have moved it; another picture lies far further off.
            var difference = half.Pixels.Zip(halved.Pixels, (a, b) =>
                Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha));
            // The difference sums four channels, so dividing by 4 gives the mean per channel, on a
            // scale of 0 to 255.
            Assert.InRange(difference.Average() / 4, 0, 8);
        });
    }

    // Premultiplied, so that the colour of a pixel that shows nothing counts for nothing.
    private static SKBitmap Premultiplied(string file)
    {
        using var codec = SKCodec.Create(file);
        return SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Premul));
    }

    private static string[] PicturesOf(ShopItem item)
    {
        // Keeps the underscore: "piese_jad" gives "_jad", and so "FetePiese_jad". Every id needs
        // one, even in categories that ignore the style, since an index of -1 throws here.
        string style = item.Id[item.Id.IndexOf('_')..];
        bool plain = item == Shop.Default(item.Category);
        return item.Category switch
        {
            ShopCategory.Felt when Shop.FeltPicture(item.Id) is { } picture => ["Postavuri/postav_" + picture],
            ShopCategory.Frame when !plain => ["Rame/rama_" + Shop.FrameNumber(item.Id)],
            ShopCategory.Avatar when !plain && !item.Private => ["Avatare/" + item.Id],
            ShopCategory.Tiles => [plain ? "FetePiese" : "FetePiese" + style],
            ShopCategory.Backs => ["Spate" + style],
            ShopCategory.Effects => ["IconEfect" + style],
            _ => [],
        };
    }

    /// <summary>A path names a file, a folder, a surface's pair of maps, or the stem of names that the code completes.</summary>
    private static bool Answers(string file, string path, bool continued) =>
        file.StartsWith(path, StringComparison.Ordinal)
        && (continued || path[^1] is '_' or '/' || file[path.Length..] is "" or "_albedo" or ['/', ..]);

    /// <summary>
    /// The second group matches when the literal runs into an interpolation brace, or when its
    /// closing quote is followed by a plus. Both mean that the code completes the name at run time.
    /// </summary>
    [GeneratedRegex("""
        "(?<path>Vano/[\w/-]*)(?<continued>\{|"\s*\+)?
        """)]
    private static partial Regex PathLiteral();

    private void AssertPictures(IEnumerable<string> names)
    {
        var missing = names.Where(name => assets.LoadTexture("Vano/" + name) is null);
        Assert.Empty(missing);
    }
}
