using System.Globalization;

namespace Vano.View;

// How numbers and stressed words are written, the same on every screen.
internal static partial class Kit
{
    /// <summary>Chips or points as they are shown everywhere: "10.000", "−50".</summary>
    public static string Points(int value) => Economy.Number(value);

    /// <summary>The same, with a plus before a gain.</summary>
    public static string SignedPoints(int value) => (value > 0 ? "+" : "") + Points(value);

    public static string ChipsWon(int amount) => $"+{Points(amount)} jetoane";

    /// <summary>A number in plain digits, whatever the system's culture.</summary>
    public static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The letter that stands in for an avatar's picture.</summary>
    public static string InitialOf(string? name) =>
        string.IsNullOrEmpty(name) ? "" : StringInfo.GetNextTextElement(name).ToUpperInvariant();

    /// <summary>Stresses a part of a sentence.</summary>
    public static string InGold(string text) => $"<color=#F2C24F>{text}</color>";

    /// <summary>Marks a loss inside a sentence.</summary>
    public static string InRed(string text) => $"<color=#F5645A>{text}</color>";

    /// <summary>A remark beside a figure or a name: smaller, and dimmed.</summary>
    public static string Aside(string text) => $"<size=18><color=#F8F5ED9E>{text}</color></size>";
}
