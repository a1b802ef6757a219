using System.Globalization;

namespace Vano.View;

/// <summary>One thing in a row of the guide's pictures: a tile ("7a", "J"), a divider ("|"), or a run of words.</summary>
internal readonly record struct GuideItem(string Text)
{
    public const string Joker = "J";

    private const string Divider = "|";

    public bool IsTile => Text == Joker
        || (Text.Length is 2 or 3 && TileInk.ContainsKey(Text[^1])
            && int.TryParse(Text[..^1], CultureInfo.InvariantCulture, out _));

    public bool IsDivider => Text == Divider;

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
