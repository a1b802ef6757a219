using System.Text.RegularExpressions;

namespace Vano.View;

/// <summary>
/// The error report ("raport de erori"): the errors and exceptions of this run, each kind once with how often it came, held
/// for the upload. It listens to the log on whichever thread writes, under one lock, and never writes to the log itself. The
/// user's home folder is written "~" in what it keeps: its name is the user's, which nothing sent to the server tells.
/// </summary>
internal sealed partial class RaportErori : IDisposable
{
    public const int MaxKinds = 12;
    public const int MaxPerReport = 5;
    public const int MessageMax = 300;
    public const int StackMax = 1000;

    private readonly Lock gate = new();
    private readonly Func<DateTime> utcNow;
    private readonly Dictionary<string, Entry> seen = [];
    private readonly List<Entry> order = [];
    private readonly Regex? home;
    private int dropped;

    /// <param name="home">The user's home folder; by default the system's.</param>
    public RaportErori(Func<DateTime> utcNow, string? home = null)
    {
        this.utcNow = utcNow;
        this.home = HomePattern(home ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        Log.Written += Take;
    }

    public void Dispose() => Log.Written -= Take;

    /// <summary>Up to five unsent kinds seen at least so long ago, oldest first, as copies; null when there are none.</summary>
    public ErrorItem[]? Pending(double settleSeconds)
    {
        var ripe = utcNow().AddSeconds(-settleSeconds);
        lock (gate)
        {
            ErrorItem[] items =
            [
                .. order.Where(entry => !entry.Sent && entry.At <= ripe).Take(MaxPerReport)
                    .Select(entry => new ErrorItem { T = entry.Item.T, M = entry.Item.M, S = entry.Item.S, N = entry.Item.N }),
            ];
            return items.Length > 0 ? items : null;
        }
    }

    /// <summary>The server has these: none of them goes again in this run.</summary>
    public void MarkSent(ErrorItem[] items)
    {
        lock (gate)
        {
            foreach (var item in items)
            {
                order.FirstOrDefault(entry => !entry.Sent && entry.Item.T == item.T && entry.Item.M == item.M && entry.Item.S == item.S)
                    ?.Sent = true;
            }
        }
    }

    public string State()
    {
        lock (gate)
        {
            return $"feluri {order.Count}, trimise {order.Count(entry => entry.Sent)}, lăsate pe dinafară {dropped}";
        }
    }

    public static string Clip(string? text, int max) => string.IsNullOrEmpty(text) ? "" : text.Length > max ? text[..max] : text;

    private void Take(LogEntry line)
    {
        if (line.Level is not (LogLevel.Error or LogLevel.Exception) || line.Message.Length == 0)
        {
            return;
        }

        var type = line.Level == LogLevel.Exception ? "Exception" : "Error";
        var (message, stack) = (WithoutHome(line.Message), WithoutHome(line.Stack));
        var key = $"{type}|{Digits().Replace(Clip(message, MessageMax), "#")}|{FirstLine(stack)}";
        lock (gate)
        {
            if (seen.TryGetValue(key, out var known))
            {
                known.Item.N += known.Sent ? 0 : 1;
            }
            else if (order.Count >= MaxKinds)
            {
                dropped++;
            }
            else
            {
                var item = new ErrorItem { T = type, M = Clip(message, MessageMax), S = Clip(stack, StackMax), N = 1 };
                var entry = new Entry(item, utcNow());
                seen[key] = entry;
                order.Add(entry);
            }
        }
    }

    // Paths in messages, and the source files in an exception's stack, which a game built in the user's folder names.
    private string WithoutHome(string text) => home is null || text.Length == 0 ? text : home.Replace(text, "~");

    /// <summary>The folder as a whole name, not as the start of a longer one; null for none, or for a drive's root.</summary>
    private static Regex? HomePattern(string folder)
    {
        var trimmed = folder.TrimEnd('/', '\\');
        var options = OperatingSystem.IsWindows() ? RegexOptions.IgnoreCase : RegexOptions.None;
        return trimmed.Length < 2 || trimmed.EndsWith(':') ? null : new Regex(Regex.Escape(trimmed) + @"(?![\w-])", options);
    }

    private static string FirstLine(string stack) => stack.IndexOf('\n') is > 0 and var end ? stack[..end] : stack;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private sealed class Entry(ErrorItem item, DateTime at)
    {
        public ErrorItem Item { get; } = item;

        /// <summary>When it was first seen, in UTC.</summary>
        public DateTime At { get; } = at;

        /// <summary>It went out in a report that the server received.</summary>
        public bool Sent { get; set; }
    }
}
