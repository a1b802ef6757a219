namespace Vano.View;

internal sealed partial class HudVano
{
    /// <summary>A duration in words, in its two largest units and never less than a minute.</summary>
    public static string TimeLeft(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        var hours = Counted(left.Hours, "o oră", "ore");
        var minutes = Counted(Math.Max(left.Minutes, 1), "un minut", "minute");
        return left switch
        {
            { Days: > 0 } => Counted(left.Days, "o zi", "zile") + (left.Hours > 0 ? " și " + hours : ""),
            { Hours: > 0 } => hours + (left.Minutes > 0 ? " și " + minutes : ""),
            _ => minutes,
        };

        // Romanian puts "de" between a number and its noun unless the number ends in 01 to 19.
        static string Counted(int count, string one, string many) =>
            count == 1 ? one : count + (count % 100 is >= 1 and <= 19 ? " " : " de ") + many;
    }
}
