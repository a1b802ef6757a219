using System.Globalization;

namespace Vano.Core;

/// <summary>The catalogue of cosmetic items. What a player owns and wears is the business of the profile.</summary>
public static partial class Shop
{
    /// <summary>The number of the first drawn frame; 0 is the plain frame and the numbers between are unused.</summary>
    public const int FirstFrameImage = 6;

    public const int NoSeason = 0;
    public const int ChristmasSeason = 1;
    public const int HalloweenSeason = 2;

    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>The effects' ids, by effect number.</summary>
    public static readonly string[] EffectIds = [.. IdsOf(ShopCategory.Effects)];

    /// <summary>The drawn frames' ids, by frame number less <see cref="FirstFrameImage"/>.</summary>
    public static readonly string[] FrameImages = [.. IdsOf(ShopCategory.Frame).Skip(1)];

    private static readonly Dictionary<string, ShopItem> ItemsById = All.ToDictionary(item => item.Id);

    public static IReadOnlyList<ShopItem> All => Catalogue.Items;

    /// <summary>A digest of the catalogue, by which the server tells whether both sides sell the same things.</summary>
    public static string Signature => string.Create(CultureInfo.InvariantCulture, $"{All.Count}-{CatalogueHash():x8}");

    public static ShopItem? Find(string? id) => ItemsById.GetValueOrDefault(id ?? "");

    /// <summary>What a player wears who has chosen nothing else.</summary>
    public static ShopItem Default(ShopCategory category) => All.First(item => item.Category == category);

    public static int EffectNumber(string? id) => Math.Max(0, Array.IndexOf(EffectIds, id));

    public static string? EffectId(int number) => number > 0 ? EffectIds.ElementAtOrDefault(number) : null;

    public static int FrameNumber(string? id) => Array.IndexOf(FrameImages, id) is >= 0 and var i ? i + FirstFrameImage : 0;

    public static string? FrameId(int number) => FrameImages.ElementAtOrDefault(number - FirstFrameImage);

    public static bool FrameIsVip(int number) => Find(FrameId(number)) is { Vip: true };

    public static int Season(string? id) => id switch
    {
        "postav_halloween" => HalloweenSeason,
        not null when id.StartsWith("postav_craciun_", StringComparison.Ordinal) => ChristmasSeason,
        _ => NoSeason,
    };

    /// <summary>False only for a seasonal item out of its season.</summary>
    public static bool Sold(string? id, DateTime day) => Season(id) switch
    {
        ChristmasSeason => day is { Month: 12 } or { Month: 1, Day: <= 7 },
        HalloweenSeason => day is { Month: 10, Day: >= 20 } or { Month: 11, Day: <= 2 },
        _ => true,
    };

    // FNV-1a over UTF-16 units, not bytes: the server hashes the same way.
    private static uint CatalogueHash() =>
        All.SelectMany(SignatureLine).Aggregate(FnvOffsetBasis, (hash, unit) => (hash ^ unit) * FnvPrime);

    private static string SignatureLine(ShopItem item)
    {
        var achievement = item.Achievement is null ? "" : "|" + item.Achievement;
        var privateMark = item.Private ? "|privat" : "";
        return string.Create(
            CultureInfo.InvariantCulture, $"{item.Id}|{item.Name}|{item.Price}|{item.MinLevel}{achievement}{privateMark};");
    }

    private static IEnumerable<string> IdsOf(ShopCategory category) =>
        All.Where(item => item.Category == category).Select(item => item.Id);
}
