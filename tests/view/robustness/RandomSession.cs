using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>One seed's worth of random play on one data folder, checked as it goes. The same seed plays the same way.</summary>
internal sealed class RandomSession : IDisposable
{
    private const int ShortestStretch = 60;
    private const int LongestStretch = 340;
    private const int ActionsBetweenRests = 40;
    private const int ActionsBetweenRestarts = 1500;
    private const int ActionsBetweenPictures = 2500;

    /// <summary>How many times as fast as real time a game at the server runs, as <see cref="PeerGame"/>'s do.</summary>
    private const double OnlineSpeed = 4;

    private const int MostOfOthersErrors = 2000;

    private static readonly int[] Purses = [0, 40, Economy.StartingChips, 20_000, 2_000_000];
    private static readonly int[] PlayerLevels = [1, 1, 5, 25, Levels.MaxLevel];

    private readonly int seed;
    private readonly Reach reach;
    private readonly Random random;
    private readonly LooseFrames frames;
    private readonly GameFixture game;
    private readonly RandomPlayer player;
    private readonly OnlineWorld? world;
    private int done;

    /// <param name="resources">Another folder to take the resources from.</param>
    /// <param name="online">Plays at a server of its own, as <see cref="OnlineWorld"/> sets it up.</param>
    public RandomSession(int seed, Reach reach, string? resources = null, bool online = false)
    {
        (this.seed, this.reach, random) = (seed, reach, new Random(seed));
        world = online ? new OnlineWorld(seed, random, reach) : null;
        frames = new LooseFrames { Speed = online ? OnlineSpeed : null };
        game = new GameFixture
        {
            Options = new()
            {
                Seed = seed,
                AllLevels = OneIn(2),
                BotPause = OneIn(4) ? new GameOptions().BotPause : 0.2f,
                Server = world?.Address ?? "",
            },
            Date = new DateTime(2026, OneIn(3) ? 12 : random.Next(1, 13), random.Next(1, 29), random.Next(24), 58, 0),
            Pace = frames,
            ResourceFolder = resources ?? GameLoop.ResourceFolder,
        };
        player = new RandomPlayer(game, frames, random, reach) { DayChanged = day => world?.DayIs(day) };
    }

    public IReadOnlyList<LogEntry> Logged => game.Logged;

    /// <exception cref="InvalidOperationException">Something did not hold; the message says where to find it again.</exception>
    public void Play(int actions)
    {
        try
        {
            world?.DayIs(game.Date);
            var profile = SomeProfile();
            game.StartAs(world?.Welcome(profile) ?? profile);
            while (done < actions)
            {
                PlayStretch(Math.Min(actions - done, random.Next(ShortestStretch, LongestStretch)));
            }
            ProveWayOn();
            Restart();
        }
        catch (Exception failure)
        {
            var logged = Logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => $"\n{entry}").FirstOrDefault();
            var server = world is null ? "" : Quietly(() => world.TableAtServer(game));
            var others = world?.Errors is { Length: > 0 } errors
                ? $"\nthe server and the other game wrote: {errors[^Math.Min(MostOfOthersErrors, errors.Length)..]}"
                : "";
            throw new InvalidOperationException(
                $"Seed {seed}{(world is null ? "" : $" online, the server {world.Distance}")}, action {done} ({player.Doing}), open: "
                + $"{string.Join(", ", game.OpenScreens())}{logged}{server}{others}",
                failure);
        }
    }

    public void Dispose()
    {
        game.Dispose();
        world?.Dispose();
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private PlayerProfile SomeProfile()
    {
        var level = random.GetItems(PlayerLevels, 1)[0];
        return new PlayerProfile
        {
            Id = $"{seed:x32}",
            Key = $"{seed:x32}",
            Chips = random.GetItems(Purses, 1)[0],
            Xp = Levels.XpForLevel(level),
            RoundsPlayed = 20 * (level - 1),
            Vip = OneIn(4),
        };
    }

    private void PlayStretch(int actions)
    {
        var mood = random.GetItems(Enum.GetValues<Mood>(), 1)[0];
        if (done > 0 && (mood == Mood.Browsing || OneIn(3)))
        {
            ProveWayOn();
        }
        if (mood == Mood.Browsing)
        {
            game.BackToMenu();
        }

        for (var end = done + actions; done < end; done++)
        {
            world?.Tick(game);
            player.Act(Swayed(mood));
            reach.Look(game);
            CheckAlways();
            CheckNowAndThen();
        }
    }

    // Browsing would leave a lesson as soon as it had found it, and playing would never look round the end panel.
    private Mood Swayed(Mood mood) => mood switch
    {
        Mood.Browsing when game.Table.Tutorial => Mood.Playing,
        _ when game.Table.hud.RoundEndOpen && !OneIn(4) => Mood.Browsing,
        _ => mood,
    };

    private void CheckAlways()
    {
        game.AssertEveryTileHasOneView();
        game.AssertNoHiddenRound();
        if (game.RoundRuns() && !game.Table.dealing && !player.IsHolding)
        {
            world?.UntilAnswered(game);
            game.AssertViewsHeadHome();
        }
    }

    private void CheckNowAndThen()
    {
        if (OneIn(ActionsBetweenRests))
        {
            game.AssertProfileLoads();
            CheckTilesAtRest();
        }
        if (OneIn(ActionsBetweenPictures))
        {
            game.DrawIfPossible();
            reach.Count("check: picture drawn");
        }
        if (OneIn(ActionsBetweenRestarts))
        {
            Restart();
        }
    }

    // Only in the player's own turn, with time to spare, is nobody about to move a tile; at a server's table, only while the
    // link is up and nothing is on its way from the server.
    private void CheckTilesAtRest()
    {
        if (!player.IsHolding && game.IsMyTurn() && game.Table.turnTimeLeft > 2f && world?.Settled(game) != false)
        {
            game.AssertViewsMatchEngine();
            game.AssertTilesInReach();
            reach.Count("check: tiles in their places");
        }
    }

    private void ProveWayOn()
    {
        player.LetGo();
        frames.Seconds = 0.1;
        if (game.RoundRuns() && (game.Table.Tutorial || OneIn(4)))
        {
            game.PlayRoundOut();
            reach.Count("check: round played out");
        }
        game.BackToMenu();
        game.IntoRound();
        reach.Count("check: way on");
    }

    private void Restart()
    {
        world?.TakeNews(game);
        var before = Invariants.Belongings(game.Table.profil);
        game.AssertProfileLoads();
        var later = TimeSpan.FromHours(random.Next(48));
        world?.DayIs(game.Host.Clock.LocalNow + later);
        game.Restart(later);
        Assert.Equal(before, Invariants.Belongings(game.Table.profil));
        world?.AssertServerHolds(game);
        reach.Count("check: restart");
    }

    /// <summary>What a failure's message adds, unless asking for it fails too.</summary>
    private static string Quietly(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return "";
        }
    }
}
