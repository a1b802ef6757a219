/*
 * Declares the program's options and turns the arguments into one LaunchOptions for the launch
 * callback. Run parses the words, then either reports one error or invokes the action, which calls
 * Collect and then launch. The value parsers answer null for text they refuse, and Checked turns
 * that null into an error, so Collect sees only values that passed. An option left out also reads
 * as null, and Collect puts a default in its place where there is one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vano.Desktop;

/// <summary>The program's options: their names, their help and what each accepts.</summary>
internal static class CommandLine
{
    private static readonly Option<string?> Server = Checked(
        "--server", "URL", "The game server's address", "a ws:// or wss:// address with no query or fragment", ParseServer);

    private static readonly Option<int?> Seats = Whole("--seats", "Seats at the table", 2, 4);

    /// <summary>
    /// Collect casts the number straight to BotDifficulty, so this range is the only check on it.
    /// </summary>
    private static readonly Option<int?> Level = Whole("--level", "The bots' level", 0, 2);

    /// <summary>
    /// The range is the whole of int, so negative seeds pass, and "1.5" or "2147483648" is refused.
    /// </summary>
    private static readonly Option<int?> Seed = Whole("--seed", "Makes the deals repeatable", int.MinValue, int.MaxValue);

    private static readonly Option<float?> BotPause = Checked(
        "--bot-pause", "S", "The base of the bots' thinking pause", "seconds, 0 or more", ParseSeconds);

    private static readonly Option<bool> AllLevels = new("--all-levels") { Description = "Opens every table level." };

    private static readonly Option<string?> Data = Checked(
        "--data", "DIR", "Where the profile and the settings are kept", "a folder", text => text.Length > 0 ? text : null);

    /// <summary>
    /// Stays null when not given: Launcher then sets the game up for PixelSize.FullHd and hands the
    /// null on to the window.
    /// </summary>
    private static readonly Option<PixelSize?> Size = Checked(
        "--size", "WxH", "The window's size", $"{PixelSize.Smallest} to {PixelSize.Largest}", ParseSize);

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Starts in full screen." };

    private static readonly Option<bool> Headless = new("--headless") { Description = "Runs without a window." };

    private static readonly Option<bool> Simulate = new("--simulate") { Description = "Prints a classic round between bots." };

    /// <summary>
    /// A missing file is refused here, before the game is set up; one that exists but cannot be
    /// opened fails later, in the launcher.
    /// </summary>
    private static readonly Option<string?> Script = Checked(
        "--script", "FILE", "Drives the game from a script", "a file, or - for standard input",
        text => text == "-" || File.Exists(text) ? text : null);

    private static readonly Argument<string?> InviteLink = new("invite link")
    {
        Description = "A link to a friend's table.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseInviteLink,
    };

    /// <summary>Hands good options to <paramref name="launch"/>; a bad one gets one line on <paramref name="errors"/>.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter errors)
    {
        var command = new RootCommand("Vano Polvek, a tile-rummy game.")
        {
            Server, Seats, Level, Seed, BotPause, AllLevels, Data, Size, Fullscreen, Headless, Simulate, Script, InviteLink,
        };
        // Runs only on Invoke, and not for --help, which has an action of its own.
        command.SetAction(parsed => launch(Collect(parsed)));
        // A null replacer leaves words that begin with "@" as they are; the parser would otherwise
        // read them as names of files that hold more arguments.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Stray words are listed first, and are mostly the effect of the real mistake.
        if (result.Errors is [.., var error])
        {
            errors.WriteLine(error.Message);
            return ExitCode.BadOption;
        }
        // With the library's handler off, an exception from launch reaches the caller of Run.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions Collect(ParseResult parsed)
    {
        // The nullable types tell "not given" from a given zero: "--level 0" keeps level 0, as ??
        // replaces only null.
        var defaults = new GameOptions();
        return new LaunchOptions
        {
            Game = new GameOptions
            {
                Server = parsed.GetValue(Server) ?? defaults.Server,
                Seats = parsed.GetValue(Seats) ?? defaults.Seats,
                Level = (BotDifficulty?)parsed.GetValue(Level) ?? defaults.Level,
                Seed = parsed.GetValue(Seed) ?? defaults.Seed,
                BotPause = parsed.GetValue(BotPause) ?? defaults.BotPause,
                AllLevels = parsed.GetValue(AllLevels),
            },
            DataFolder = parsed.GetValue(Data) ?? LaunchOptions.DefaultDataFolder,
            Size = parsed.GetValue(Size),
            Fullscreen = parsed.GetValue(Fullscreen),
            Headless = parsed.GetValue(Headless),
            Simulation = parsed.GetValue(Simulate) ? CollectSimulation(parsed) : null,
            Script = parsed.GetValue(Script),
            InviteLink = parsed.GetValue(InviteLink) ?? "",
        };
    }

    /// <summary>
    /// A simulation has defaults of its own, so "--simulate" alone plays DefaultSeed at Greu,
    /// whatever GameOptions would choose.
    /// </summary>
    private static SimulareBoti CollectSimulation(ParseResult parsed) =>
        new(parsed.GetValue(Seed) ?? SimulareBoti.DefaultSeed, (BotDifficulty?)parsed.GetValue(Level) ?? BotDifficulty.Greu);

    /// <summary>An option whose <paramref name="parse"/> answers null for a value that it does not accept.</summary>
    private static Option<T> Checked<T>(string name, string valueName, string purpose, string accepts, Func<string, T> parse) =>
        new(name)
        {
            HelpName = valueName,
            Description = $"{purpose}: {accepts}.",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                var value = parse(text);
                if (value is null)
                {
                    result.AddError($"{name} takes {accepts}, not '{text}'.");
                }
                // After an error this is null, but Run stops on any error, so Collect does not
                // take it for an option left out.
                return value;
            },
        };

    /// <summary>
    /// An upper limit of int.MaxValue is described as no limit at all. "--seats 5" is answered with
    /// "--seats takes a number from 2 to 4, not '5'."
    /// </summary>
    private static Option<int?> Whole(string name, string purpose, int min, int max) => Checked<int?>(
        name, "N", purpose, max == int.MaxValue ? "a whole number" : $"a number from {min} to {max}",
        text => int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : null);

    /// <summary>
    /// AllowDecimalPoint alone admits no sign, exponent or blanks, so "0.5" passes while "-1" and
    /// "1e3" fail; the finite check drops "NaN" and numbers too large for a float.
    /// </summary>
    private static float? ParseSeconds(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
        && float.IsFinite(seconds)
            ? seconds
            : null;

    /// <summary>
    /// Text that does not parse and a size outside the limits both fail the pattern, so they get
    /// the same message.
    /// </summary>
    private static PixelSize? ParseSize(string text) => PixelSize.Parse(text) is { IsAllowed: true } size ? size : null;

    /// <summary>The address with its scheme in lower case, which is how the services' addresses are made from it.</summary>
    private static string? ParseServer(string text) => text switch
    {
        "" => text,
        _ when text.IndexOfAny(['?', '#']) >= 0 => null,
        _ when Uri.TryCreate(text, UriKind.Absolute, out var address)
            && address.Scheme is "ws" or "wss"
            && text.StartsWith(address.Scheme + "://", StringComparison.OrdinalIgnoreCase) =>
            address.Scheme + text[address.Scheme.Length..],
        _ => null,
    };

    // The parser offers this argument every word that it does not know, so a mistyped option arrives here.
    private static string? ParseInviteLink(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.StartsWith('-'))
        {
            result.AddError($"There is no option {text}; --help lists them.");
        }
        return text;
    }
}
