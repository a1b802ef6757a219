/*
 * Feeds argument strings to CommandLine.Run and checks the options that reach the launch callback,
 * the exit code and the text on the error writer. Launch starts no game and only records what it
 * is given. xUnit makes a new instance for each case, so launched begins as null and errors begins
 * empty.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter errors = new();
    private LaunchOptions? launched;

    [Fact]
    public void Options_reach_the_game()
    {
        Run("--server ws://localhost:9/ws --seats 2 --level 2 --seed -5 --bot-pause 0.25 --all-levels"
            + " --size 1280x720 --script - x://t");

        var expected = new GameOptions
        {
            Server = "ws://localhost:9/ws",
            Seats = 2,
            Level = BotDifficulty.Greu,
            Seed = -5,
            BotPause = 0.25f,
            AllLevels = true,
        };
        Assert.Equal(expected, launched!.Game);
        Assert.Equal((new PixelSize(1280, 720), "-", "x://t"), (launched.Size, launched.Script, launched.InviteLink));

        // The empty string splits into no arguments, and the result must be the plain defaults,
        // with nothing kept from the run above.
        Run("");
        Assert.Equal(new GameOptions(), launched.Game);
    }

    [Theory]
    [InlineData("WS://Vano.example:9/ws", "ws://Vano.example:9/ws")]
    [InlineData("wsS://vano.example/", "wss://vano.example/")]
    public void The_server_scheme_is_taken_in_any_case(string given, string taken)
    {
        // Only the scheme is lowered: the capital in "Vano.example" has to survive.
        Run($"--server {given}");

        Assert.Equal(taken, launched!.Game.Server);
    }

    [Theory]
    [InlineData("--seats 5")]
    [InlineData("--seats")]
    [InlineData("--level hard")]
    [InlineData("--bot-pause -1")]
    [InlineData("--size 640x480")]
    [InlineData("--server example.org")]
    [InlineData("--server ws://example.org/ws?room=1")]
    [InlineData("--server wss://example.org/ws#top")]
    [InlineData("--server wss://example.org/ws?")]
    [InlineData("--script no-such-file")]
    [InlineData("--sests 3")]
    [InlineData("--unknown")]
    public void A_bad_option_gets_one_line_that_names_it(string arguments)
    {
        Assert.Equal(ExitCode.BadOption, Run(arguments));

        Assert.Null(launched);
        // The first word is the option's name, "--seats" for "--seats 5". TrimEnd drops the
        // closing line break, which Split would otherwise count as a second line.
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    private int Run(string arguments) =>
        CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), Launch, errors);

    private int Launch(LaunchOptions options)
    {
        launched = options;
        return ExitCode.Success;
    }
}
