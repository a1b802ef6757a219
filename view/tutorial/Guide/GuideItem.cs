using System.Globalization;

namespace Vano.View;

/// <summary>One thing in a row of the guide's pictures: a tile ("7a", "J"), a divider ("|"), or a run of words.</summary>
internal readonly record struct GuideItem(string Text)
{
    public const string Joker = "J";

    private const string Divider = "|";

    /// <summary>A tile's colour by its letter: red, blue (albastru), yellow (galben), black (negru).</summary>
    private static readonly Dictionary<char, TileColor> Colors = new()
    {
        ['r'] = TileColor.Rosu,
        ['a'] = TileColor.Albastru,
        ['g'] = TileColor.Galben,
        ['n'] = TileColor.Negru,
    };

    public bool IsTile => Text == Joker
        || (Text.Length is 2 or 3 && Colors.ContainsKey(Text[^1])
            && int.TryParse(Text[..^1], CultureInfo.InvariantCulture, out _));

    public bool IsDivider => Text == Divider;

    /// <summary>A tile's number; 0 for the joker.</summary>
    public int Number => Text == Joker ? 0 : int.Parse(Text[..^1], CultureInfo.InvariantCulture);

    public TileColor Color => Text == Joker ? default : Colors[Text[^1]];

    private bool IsWords => !IsTile && !IsDivider;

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
