namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>A duration in words, in its two largest units and never less than a minute.</summary>
    public static string TimeLeft(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        var hours = Plural.Of(left.Hours, "o oră", "ore");
        var minutes = Plural.Of(Math.Max(left.Minutes, 1), "un minut", "minute");
        return left switch
        {
            { Days: > 0 } => Plural.Of(left.Days, "o zi", "zile") + (left.Hours > 0 ? " și " + hours : ""),
            { Hours: > 0 } => hours + (left.Minutes > 0 ? " și " + minutes : ""),
            _ => minutes,
        };
    }
}
