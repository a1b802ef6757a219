using System.Globalization;

namespace Vano.View;

/// <summary>Dotted version numbers, such as 1.10.2.</summary>
internal static class GameVersion
{
    /// <summary>1 when the first is newer, -1 when it is older, 0 when they are equal or it cannot be told.</summary>
    public static int Compare(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
        {
            return 0;
        }

        var (first, second) = (a.Split('.'), b.Split('.'));
        for (var i = 0; i < Math.Max(first.Length, second.Length); i++)
        {
            if (NumberAt(first, i) is not { } left || NumberAt(second, i) is not { } right)
            {
                return 0;
            }

            if (left != right)
            {
                return left > right ? 1 : -1;
            }
        }

        return 0;
    }

    private static int? NumberAt(string[] numbers, int index) =>
        int.TryParse(numbers.ElementAtOrDefault(index) ?? "0", CultureInfo.InvariantCulture, out var number) ? number : null;
}
