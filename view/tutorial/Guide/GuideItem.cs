using System.Globalization;

namespace Vano.View;

// A class, so that the framework's shared code for lists serves it: the guide's first page would otherwise wait for the JIT.
/// <summary>One thing in a row of the guide's pictures: a tile ("7a", "J"), a divider ("|"), or a run of words.</summary>
internal sealed record GuideItem(string Text)
{
    public const string Joker = "J";

    private const string Divider = "|";

    public bool IsTile => Text == Joker
        || (Text.Length is 2 or 3 && ColorOf(Text[^1]) is not null
            && int.TryParse(Text[..^1], CultureInfo.InvariantCulture, out _));

    public bool IsDivider => Text == Divider;

    /// <summary>A tile's number; 0 for the joker.</summary>
    public int Number => Text == Joker ? 0 : int.Parse(Text[..^1], CultureInfo.InvariantCulture);

    public TileColor Color => Text == Joker ? default : ColorOf(Text[^1])!.Value;

    private bool IsWords => !IsTile && !IsDivider;

    /// <summary>A tile's colour by its letter: red, blue (albastru), yellow (galben), black (negru).</summary>
    private static TileColor? ColorOf(char letter) => letter switch
    {
        'r' => TileColor.Rosu,
        'a' => TileColor.Albastru,
        'g' => TileColor.Galben,
        'n' => TileColor.Negru,
        _ => null,
    };

    /// <summary>Cuts a row at its blanks, and joins the words that follow one another.</summary>
    public static List<GuideItem> Parse(string row)
    {
        var items = new List<GuideItem>();
        foreach (var token in row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var item = new GuideItem(token);
            if (item.IsWords && items is [.., { IsWords: true } words])
            {
                items[^1] = new GuideItem($"{words.Text} {token}");
            }
            else
            {
                items.Add(item);
            }
        }
        return items;
    }
}
