using System.Globalization;
using Xunit.Abstractions;

namespace Vano.View.Tests;

/// <summary>
/// One saved account on a phone (this test's game) and a tablet (a game of its own), at one test peer over loopback, taken
/// from each other again and again at random moments, by the busy overlay's "Joacă aici", by a restart or by a log-in, with
/// the things a player does in between. Once both have synchronised, each holds what the server holds, the one that lost the
/// account shows the overlay at no server table, and the server applied no more actions than the two queued.
/// </summary>
public sealed class TwoDevicesTests(ITestOutputHelper output)
{
    private const int UsualSeeds = 1;
    private const int UsualTakeOvers = 3;

    /// <summary>tests/scripts/two-devices.sh runs this for longer, through its settings.</summary>
    [Fact]
    public void One_account_taken_back_and_forth_between_two_devices_keeps_what_each_earned()
    {
        var first = RunSettings.Number("VANO_FIRST_SEED", 1);
        var takeOvers = RunSettings.Number("VANO_TAKEOVERS", UsualTakeOvers);
        var failures = new List<Exception>();
        foreach (var seed in Enumerable.Range(first, RunSettings.Number("VANO_SEEDS", UsualSeeds)))
        {
            using var hunt = new TwoDevices(seed);
            if (Record.Exception(() => hunt.Play(takeOvers)) is { } failure)
            {
                failures.Add(new InvalidOperationException($"Seed {seed}, {hunt.Doing}:\n{hunt.Story}{hunt.Errors}", failure));
            }

            output.WriteLine($"seed {seed}: {hunt.Story.Replace('\n', ' ')}");
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

}

/// <summary>One seed of the hunt: the peer, the two devices, and what each has done.</summary>
internal sealed class TwoDevices : IDisposable
{
    private const string Password = "parola1";

    private static readonly string[] Items = ["rama_neon_violet", "rama_neon_roz", "rama_otel", "rama_lemn", "postav_albastru"];

    private readonly PeerProcess peer = new();
    private readonly Random random;
    private readonly string user;
    private readonly AccountDevice phone;
    private readonly AccountDevice tablet;
    private readonly List<string> story = [];
    private readonly LooseFrames frames = new() { Speed = 4 };
    private readonly RandomPlayer player;
    private string account = "";
    private int gifts;
    private int names;

    public TwoDevices(int seed)
    {
        random = new Random(seed);
        user = $"ana{seed}";
        var phoneGame = PeerGames.Device(peer);
        phoneGame.Pace = frames;
        phone = new AccountDevice("phone", phoneGame);
        tablet = new AccountDevice("tablet", new GameProcess(peer.Address, seed));
        player = new RandomPlayer(phoneGame, frames, random, new Reach());
    }

    public string Doing { get; private set; } = "setting up";

    public string Story => string.Join('\n', story);

    /// <summary>The last of what the peer and the tablet wrote to their error streams, for a failure's message.</summary>
    public string Errors => $"{peer.Errors}{tablet.Errors}" is { Length: > 0 } errors
        ? $"\nthe server and the tablet wrote: {errors[^Math.Min(2000, errors.Length)..]}"
        : "";

    public void Play(int takeOvers)
    {
        SetUp();
        var (holder, other) = CheckBoth(tablet, phone);
        for (var i = 0; i < takeOvers; i++)
        {
            foreach (var _ in Enumerable.Range(0, random.Next(1, 4)))
            {
                var doer = random.Next(3) == 0 ? other : holder;
                DoSomething(doer, holds: doer == holder);
            }

            if (random.Next(3) == 0)
            {
                // The account goes while the device that held it is busy with something.
                Begin(holder);
            }

            TakeOver(other);
            (holder, other) = CheckBoth(other, holder);
        }
    }

    public void Dispose()
    {
        phone.Dispose();
        tablet.Dispose();
        peer.Dispose();
    }

    private void Note(string what)
    {
        Doing = what;
        story.Add(what);
    }

    /// <summary>The phone saves the account and links the tablet to it with a code; the tablet then takes it.</summary>
    private void SetUp()
    {
        phone.Fixture!.StartAs(new PlayerProfile { Name = "Ana", Chips = 30_000 });
        phone.UntilSynced();
        phone.Do("call TestAccountOpen", $"call TestAccountForm {user} {Password} {Password}");
        phone.Until(() => phone.Profile?.User == user, "the account saved");
        phone.Do("call TestAccountClose");
        account = phone.Fixture.Table.profil.Id;
        tablet.Ask("TestName");
        tablet.Do("wait 1");
        Link(phone, tablet);
        Note("the tablet is linked and takes the account");
        tablet.Do("wait 0.5", "click \"Buton Joacă aici\"");
        tablet.Until(() => !tablet.BusyShown(), "the tablet took the account");
        phone.OnAccount = tablet.OnAccount = true;
    }

    /// <summary>A code made on the device that has the account joins the other to it, which is then told that it is busy.</summary>
    private void Link(AccountDevice from, AccountDevice to)
    {
        from.Do("call TestLinkOpen", "call TestLinkNew");
        from.Until(() => from.Ask("TestLinkState").Split(" | ")[0].Trim().Length > 0, "a link code");
        var code = from.Ask("TestLinkState").Split(" | ")[0].Replace(" ", "");
        from.Do("call TestLinkClose");
        to.Do($"call TestLinkUse {code}", "call TestConfirmYes");
        to.Until(() => to.Profile?.Id == account, "the link");
        to.Until(to.BusyShown, "being told that the other device holds the account");
    }

    /// <param name="holds">The device holds the account, so that a restart, which takes it, leaves it where it was.</param>
    private void DoSomething(AccountDevice device, bool holds)
    {
        switch (random.Next(11))
        {
            case 9 or 10:
                PlayAtRandom();
                break;
            case 0:
                Note($"{device.Name}: the daily bonus");
                device.Do("call TestBonus 0", "call TestBonusClaim", "wait 0.3", "call TestBonusClose");
                break;
            case 1:
                Note($"{device.Name}: a wheel spin");
                device.Do("call TestWheel", "wait 0.3", "call TestWheelSpin");
                device.Until(() => device.Ask("TestWheelStopped") == "true", "the wheel stopped");
                device.Do("wait 0.5", "call TestWheelClose");
                break;
            case 2:
                var item = random.GetItems(Items, 1)[0];
                Note($"{device.Name}: buys {item}");
                device.Do($"call TestShopItem {item}", "call TestConfirmYes", "wait 0.3", "call TestShopClose");
                break;
            case 3:
                Note($"{device.Name}: claims a mission");
                device.Do("call TestMissions", "wait 0.3", "call TestMissionClaim 0", "wait 0.3", "call TestMissionsClose");
                break;
            case 4:
                var gift = $"CADOU{++gifts}";
                Note($"{device.Name}: the gift code {gift}");
                peer.Control($"services/gift?code={gift}&chips=250&text=cadou");
                device.Do("call TestCodeOpen", $"call TestCodeSend {gift}");
                device.Until(() => device.Ask("TestCodeIdle") == "true", "the gift code's answer");
                device.Do("call TestCodeClose");
                break;
            case 5:
                var name = $"Ana_{++names}";
                Note($"{device.Name}: renames to {name}");
                device.Do($"call TestRename {name}", "wait 1");
                break;
            case 6:
                Note($"{device.Name}: a round with bots, offline");
                device.Do("call TestOffline 1", "call TestPilot 2", "call TestStart 2 0");
                device.Until(() => device.Ask("TestRoundOver") == "true", "the offline round's end", 240f);
                device.Do("call TestPilot -1", "call TestMenu", "call TestOffline 0");
                break;
            case 7 when SeesItHolds(device):
                Note($"{device.Name}: a round at the server's bots");
                ServerRound(device);
                break;
            default:
                Note($"{device.Name}: offline, a bonus and a purchase queued");
                peer.Switch("TooMany", "/api/sync");
                device.Do("call TestBonus 0", "call TestBonusClaim", "call TestBonusClose");
                device.Do($"call TestShopItem {random.GetItems(Items, 1)[0]}", "call TestConfirmYes", "call TestShopClose");
                device.Do("wait 1");
                if (holds && random.Next(2) == 0)
                {
                    Note($"{device.Name}: restarts while offline");
                    device.Restart();
                    peer.Switch("TooMany", "");

                    // Its first sync to get through still takes the account, however long after the launch.
                    device.UntilSynced();
                }
                peer.Switch("TooMany", "");
                break;
        }
    }

    /// <summary>
    /// The random player has the phone for a while, whether it holds the account or not: it may take the account with the
    /// overlay's button, lose it in the middle of anything, or leave it by logging out.
    /// </summary>
    private void PlayAtRandom()
    {
        var actions = random.Next(20, 80);
        Note($"phone: plays at random for {actions} actions");
        var mood = random.GetItems(Enum.GetValues<Mood>(), 1)[0];
        var game = phone.Fixture!;
        for (var i = 0; i < actions; i++)
        {
            player.Act(mood);
            game.AssertEveryTileHasOneView();
            game.AssertNoHiddenRound();
        }

        player.LetGo();
        frames.Seconds = 0.1;
        if (!phone.BusyShown())
        {
            game.BackToMenu();
        }
    }

    /// <summary>A round at the server's bots, which a bot plays for the player to its end.</summary>
    private static void ServerRound(AccountDevice device)
    {
        SitAtServerBots(device);
        device.Until(() => device.Ask("TestRoundOver") == "true", "the server round's end", 240f);
        device.Do("call TestPilot -1", "call TestLeave", "call TestMenu");
    }

    private static void SitAtServerBots(AccountDevice device)
    {
        device.Do("call TestPilot 2", "call TestStart 2 0");
        device.Until(() => device.Ask("TestBotsOnServer") == "true", "the server's bots' table");
    }

    /// <summary>Whether the device holds the account as far as the server has told it: the random player may have taken it.</summary>
    private static bool SeesItHolds(AccountDevice device)
    {
        device.UntilSynced();
        return !device.BusyShown();
    }

    /// <summary>Something left under way as the account goes: a round at the server, or a purchase not yet sent.</summary>
    private void Begin(AccountDevice device)
    {
        if (random.Next(2) == 0 && SeesItHolds(device))
        {
            Note($"{device.Name}: sits at the server's bots and plays on");
            SitAtServerBots(device);
            device.Do("wait 2");
        }
        else
        {
            Note($"{device.Name}: buys, and the account goes at once");
            device.Do($"call TestShopItem {random.GetItems(Items, 1)[0]}", "call TestConfirmYes", "call TestShopClose");
        }
    }

    private void TakeOver(AccountDevice device)
    {
        if (device.OnAccount && device.Profile?.Id != account)
        {
            Note($"{device.Name}: logged out at random");
            device.OnAccount = false;
        }

        var way = !device.OnAccount
            ? random.GetItems([Way.LogIn, Way.Link], 1)[0]
            : random.Next(5) switch { < 2 => Way.Button, < 4 => Way.Restart, _ => Way.LogIn };
        if (way == Way.Link)
        {
            // Back on the account by a code from the other device, which a log-in would put out.
            Note($"{device.Name}: is linked again with a code and takes the account with \"Joacă aici\"");
            Link(device == phone ? tablet : phone, device);
            device.OnAccount = true;
            way = Way.Button;
        }

        if (way == Way.Button)
        {
            Note($"{device.Name}: takes the account with \"Joacă aici\"");
            device.UntilSynced();
            if (!device.BusyShown())
            {
                // The other device may have logged out at random, or this one taken the account at random.
                Note($"{device.Name}: holds the account already");
                return;
            }

            device.Do("wait 0.5", "click \"Buton Joacă aici\"");
            device.Until(
                () => !device.BusyShown() && device.Ask("TestAccount").EndsWith("False", StringComparison.Ordinal),
                "the take-over's answer");
        }
        else if (way == Way.Restart)
        {
            Note($"{device.Name}: restarts and takes the account");
            device.Restart();
        }
        else
        {
            Note($"{device.Name}: logs in and takes the account");
            device.Do($"call TestAccountLogin {user} {Password}", "call TestConfirmYes");
            device.Until(
                () => device.Profile?.Id == account && device.Ask("TestAccount").EndsWith("False", StringComparison.Ordinal),
                "the log-in");
            device.OnAccount = true;
            (device == phone ? tablet : phone).LoggedOutBy = true;
        }
    }

    /// <summary>Both devices synchronise until neither has anything to send, and each is held to what a player expects.</summary>
    private (AccountDevice Holder, AccountDevice Other) CheckBoth(AccountDevice holder, AccountDevice other)
    {
        Note("both synchronise");
        for (var round = 0; round < 2; round++)
        {
            other.UntilSynced();
            holder.UntilSynced();
        }

        if (other.LoggedOutBy)
        {
            other.Until(() => other.Profile?.Id != account, "the logged-out device a guest");
            (other.OnAccount, other.LoggedOutBy) = (false, false);
        }

        // The random player may have logged the phone out, or taken the account with the overlay's button.
        if (phone.OnAccount && phone.Profile?.Id != account)
        {
            Note("phone: logged out at random");
            phone.OnAccount = false;
        }

        if (phone.OnAccount && tablet.OnAccount && holder.BusyShown() && !other.BusyShown())
        {
            Note($"{other.Name}: took the account at random");
            (holder, other) = (other, holder);
        }

        if (!holder.OnAccount)
        {
            throw new InvalidOperationException($"The {holder.Name}, which took the account, has left it.");
        }

        phone.Fixture!.AssertEveryTileHasOneView();
        var server = Belongings(peer.CopyOf(account) ?? throw new InvalidOperationException("The server holds no profile."));
        Assert.False(holder.BusyShown(), $"The {holder.Name}, which took the account, is told that it is busy.");
        Assert.Equal(server, Belongings(holder.Profile!));
        if (phone.Fixture!.Table.hud.MenuOpen && !phone.BusyShown())
        {
            Assert.Contains(Kit.Points(phone.Profile!.Chips), phone.Fixture.Texts);
        }

        if (other.OnAccount)
        {
            Assert.True(other.BusyShown(), $"The {other.Name}, which lost the account, does not say so.");
            other.Do("where \"Buton Joacă aici\"");
            Assert.Equal("false", other.Ask("TestNetInRoom"));
            Assert.Equal(server, Belongings(other.Profile!));
        }

        var applied = peer.AppliedFor(account).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(
            applied.Length <= phone.QueuedFor(account) + tablet.QueuedFor(account),
            $"More applied than queued: {string.Join(", ", applied)}");
        phone.AssertQuiet();
        tablet.AssertQuiet();
        return (holder, other);
    }

    /// <summary>How a device takes the account; one that a log-in put out comes back by a log-in or a code.</summary>
    private enum Way
    {
        Button,
        Restart,
        LogIn,
        Link,
    }

    private static string Belongings(PlayerProfile p) => string.Join(' ', (object[])
    [
        Invariants.Belongings(p), p.Level, p.Ready.Count, p.RoundsPlayed, p.RatedGames, p.LastOp, p.User,
    ]);
}

/// <summary>One of the account's two devices: this test's own game, or a game in a process of its own.</summary>
internal sealed class AccountDevice(string name, object game) : IDisposable
{
    private readonly Dictionary<(string Id, string Key), (int From, int To)> numbers = [];

    public string Name { get; } = name;

    public GameFixture? Fixture { get; } = game as GameFixture;

    private GameProcess? Process { get; } = game as GameProcess;

    /// <summary>The device plays the account, busy or not; a log-in on the other one makes it a guest.</summary>
    public bool OnAccount { get; set; }

    /// <summary>The other device logged in since this one last synchronised.</summary>
    public bool LoggedOutBy { get; set; }

    /// <summary>How many actions this device has queued for the account.</summary>
    public int QueuedFor(string account) => numbers.Where(seen => seen.Key.Id == account).Sum(seen => seen.Value.To - seen.Value.From);

    public PlayerProfile? Profile => Json.Read<PlayerProfile>(Ask("TestProfile"));

    /// <summary>What the game in a process of its own logged; this test's own game keeps its log.</summary>
    public string Errors => Process?.Errors ?? "";

    public void Do(params string[] lines)
    {
        if (Fixture is not null)
        {
            Fixture.Run(lines);
        }
        else
        {
            Process!.Run(lines);
            Process.Printed();
        }

        CountQueued();
    }

    public string Ask(string probe) => Fixture?.Call(probe) ?? Process!.Answer(probe);

    public string[] Texts() => Fixture?.Texts.ToArray() ?? Process!.Texts();

    public bool BusyShown() => Ask("TestBusyOpen") == "true";

    public void Sync() => Do("call TestSync");

    public void Until(Func<bool> condition, string what, float limit = 20f)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > limit)
            {
                throw new InvalidOperationException($"The {Name} never got to {what}: {Ask("TestQueue")}, {Ask("TestAccount")}, "
                    + $"{Ask("TestNetState")}, busy {BusyShown()}, showing {string.Join(" | ", Texts())}");
            }

            if (Fixture is not null)
            {
                Fixture.Driver.RunFrame();
            }
            else
            {
                Process!.Run("wait 0.1");
            }
        }

        CountQueued();
    }

    public void UntilSynced()
    {
        Sync();
        Until(() => PeerGames.SyncIdle(Ask("TestQueue"), Ask("TestAccount")), "an empty queue");
    }

    public void Restart()
    {
        CountQueued();
        if (Fixture is not null)
        {
            Fixture.Restart();
        }
        else
        {
            Process!.Restart();
            Ask("TestName");
        }
    }

    /// <summary>No warning that a player's case does not explain.</summary>
    public void AssertQuiet()
    {
        var logged = Fixture is not null
            ? Fixture.Logged.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.ToString())
            : Process!.Errors.Split('\n').Where(line => line.StartsWith('['));
        Assert.Empty(logged);
    }

    public void Dispose()
    {
        if (Fixture is not null)
        {
            Fixture.Dispose();
        }
        else
        {
            Process!.Dispose();
        }
    }

    /// <summary>The numbers that each identity's queue has given out since it was first seen: they only ever grow.</summary>
    private void CountQueued()
    {
        if (Profile is not { } profile)
        {
            return;
        }

        var state = Ask("TestQueue");
        var next = int.Parse(state.Split(", ultima ")[1].Split(',')[0], CultureInfo.InvariantCulture);
        var key = (profile.Id, profile.Key);
        numbers[key] = numbers.TryGetValue(key, out var seen) ? (seen.From, next) : (next, next);
    }
}
