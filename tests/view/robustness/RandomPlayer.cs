/*
 * Drives the game through weighted random input, one action per call of Act from the session's
 * loop. A habit is drawn by the mood's weights, a button still held is released if that habit
 * needs it, and then the habit runs, through the fixture's hand or straight on the host. Two
 * things outlive a call: whether the button is down, and the frame length in the shared
 * LooseFrames. The draws come from the generator that the session passes in, so adding, removing
 * or reordering one changes what a seed plays from there on.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>Does one thing after another, by chance, with the mouse, the keyboard, the window and the calendar.</summary>
internal sealed class RandomPlayer
{
    /// <summary>
    /// A value listed twice is drawn twice as often: half of the draws here give FrameSeconds.
    /// </summary>
    private static readonly double[] FrameLengths = [IPace.FrameSeconds, IPace.FrameSeconds, 0.05, 0.1];
    private static readonly double[] Pauses = [0.1, 0.3, 0.6, 1, 3];
    /// <summary>
    /// Four of the ten entries are a single day; the negative ones set the device's clock back.
    /// </summary>
    private static readonly int[] DaysSkipped = [1, 1, 1, 1, 2, 7, 31, 170, -1, -40];

    private static readonly string[] Typings =
        ["Ana", "Ștefan Ț", "7", " ", "", "<color=#FF0000>x", "{0}\"\\", "a\tb\n", "😀", "e\u0301", "שלום", new('W', 300)];

    private static readonly PixelSize[] WindowSizes =
        [PixelSize.Smallest, PixelSize.FullHd, new(1280, 720), new(1920, 1200), new(2560, 1080), new(961, 1403), new(3000, 540)];

    private readonly GameFixture game;
    private readonly LooseFrames frames;
    private readonly Random random;
    private readonly Reach reach;
    private readonly Aim aim;
    private readonly Habit[] typing;
    private readonly Habit[] habits;

    public RandomPlayer(GameFixture game, LooseFrames frames, Random random, Reach reach)
    {
        (this.game, this.frames, this.random, this.reach) = (game, frames, random, reach);
        aim = new Aim(game, random);
        // Built before the habits, which take these two in as well; ChooseNext also draws from
        // them alone while the game wants text.
        typing =
        [
            new("key", 30, 4, 30, NeedsButton: false, TapKey),
            new("type", 30, 4, 30, NeedsButton: false, () => Hand.Type(aim.OneOf(Typings))),
        ];
        // The three numbers are the weights when browsing, playing and wild. A weight of 0 rules a
        // habit out, so a sensible move is never drawn when browsing.
        habits =
        [
            new("sensible move", 0, 2400, 300, NeedsButton: true, new GoodSense(game).Move),
            new("click a control", 1500, 60, 300, NeedsButton: true, () => Hand.Click(aim.AtControl())),
            new("click twice", 80, 10, 60, NeedsButton: true, ClickTwice),
            new("click through a stall", 80, 20, 100, NeedsButton: true, ClickThroughStall),
            new("click anywhere", 40, 10, 60, NeedsButton: true, () => Hand.Click(aim.Anywhere())),
            new("drag a control", 80, 4, 30, NeedsButton: true, () => Hand.Drag(aim.AtControl(), aim.Anywhere())),
            new("tap a tile", 20, 50, 160, NeedsButton: true, () => Hand.Click(aim.AtTile())),
            new("drag a tile", 20, 120, 300, NeedsButton: true, DragTile),
            new("press and hold", 30, 40, 160, NeedsButton: true, PressAndHold),
            new("move", 20, 40, 160, NeedsButton: false, () => Hand.Glide(aim.AtDrop())),
            new("wheel", 160, 4, 30, NeedsButton: false, () => Hand.Wheel(aim.AtControl(), random.Next(-12, 6))),
            .. typing,
            new("pause", 160, 60, 200, NeedsButton: false, () => Idle(aim.OneOf(Pauses))),
            new("walk away", 2, 4, 30, NeedsButton: false, () => Idle(random.Next(15, 70))),
            new("resize", 14, 10, 50, NeedsButton: false, () => game.Driver.Resize(aim.OneOf(WindowSizes))),
            new("minimise", 10, 6, 30, NeedsButton: false, Minimise),
            new("lose focus", 4, 4, 20, NeedsButton: false, LoseFocus),
            new("skip days", 20, 4, 20, NeedsButton: false, SkipDays),
        ];
    }

    /// <summary>Told the device's new date when the player has skipped days.</summary>
    public Action<DateTime>? DayChanged { get; init; }

    /// <summary>The mouse button is down, and stays so through whatever does not need it.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>The name of what the player is doing, or did last.</summary>
    public string Doing { get; private set; } = "";

    private Hand Hand => game.Hand;

    public void Act(Mood mood)
    {
        var habit = ChooseNext(mood);
        Doing = habit.Name;
        // Set before the habit runs, since pausing and minimising put a length of their own in its
        // place.
        frames.Seconds = aim.OneOf(FrameLengths);
        if (habit.NeedsButton)
        {
            LetGo();
        }
        habit.Do();
        // Counted only once the habit has returned; one that throws is named by Doing but not
        // counted.
        reach.Count($"action: {habit.Name}");
    }

    public void LetGo()
    {
        if (IsHolding)
        {
            // Cleared before the release, so that if the release throws, a later call does not
            // release again.
            IsHolding = false;
            Hand.Release();
        }
    }

    /// <summary>
    /// While the game wants text, three draws in four type or tap a key, evenly and whatever the
    /// mood. The second chance, drawn with the wild weights, may again need the button, and Act
    /// then lets go.
    /// </summary>
    private Habit ChooseNext(Mood mood)
    {
        if (game.Host.Input.WantsText && random.Next(4) > 0)
        {
            return aim.OneOf(typing);
        }

        // While something is held, whatever can happen meanwhile gets a second chance to.
        return Choose(mood) is var first && IsHolding && first.NeedsButton ? Choose(Mood.Wild) : first;
    }

    private Habit Choose(Mood mood)
    {
        var roll = random.Next(habits.Sum(habit => habit.WeightIn(mood)));
        // Takes the weights off the roll in list order until it falls below 0. When browsing, a
        // roll of 1530 stays 1530 after the sensible move's 0, falls to 30 after 1500 and to -50
        // after 80: click twice. The roll is below the sum, so one is always found.
        return habits.First(habit => (roll -= habit.WeightIn(mood)) < 0);
    }

    private void ClickTwice()
    {
        // Aimed once, so the second click lands on whatever the first one brought to that spot.
        var point = aim.AtControl();
        Hand.Click(point);
        Hand.Click(point);
    }

    /// <summary>What is done while the game stalls is aimed at a stale picture, and arrives all in one frame.</summary>
    private void ClickThroughStall()
    {
        var input = game.Host.Input;
        // The points are fixed before the first press. Four draws from three points repeat at
        // least one, and one release in four comes elsewhere than its press.
        var points = Enumerable.Range(0, 3).Select(_ => random.Next(2) == 0 ? aim.AtControl() : aim.AtTile()).ToArray();
        foreach (var point in random.GetItems(points, 4))
        {
            input.PointerDown(point);
            input.PointerUp(random.Next(4) == 0 ? aim.AtDrop() : point);
        }
        game.Driver.RunFrame();
    }

    private void DragTile()
    {
        var from = aim.AtTile();
        // Asked before the drag, which may move the tile; a drag that starts on no tile is still
        // made, but not counted.
        if (game.TileLiesAt(from))
        {
            reach.Count("tile dragged at random");
        }
        Hand.Drag(from, aim.AtDrop());
    }

    private void PressAndHold()
    {
        // Stays true after the return: the button is let go only by a later habit that needs it,
        // or by the session's own call of LetGo.
        IsHolding = true;
        game.Hold(aim.AtTile(), aim.OneOf(Pauses[..3]));
        if (random.Next(3) > 0)
        {
            Hand.Glide(aim.AtDrop());
        }
    }

    private void TapKey() => Hand.Tap(aim.OneOf(Enum.GetValues<Key>()), (KeyModifiers)random.Next(4));

    private void Idle(double seconds)
    {
        // The longest frames that the clock takes in one step keep a long wait cheap, and a pause
        // shorter than that gets a frame no longer than itself.
        frames.Seconds = Math.Min(seconds, Clock.LongestStep);
        game.Wait(seconds);
    }

    private void Minimise()
    {
        game.Host.Pause(true);
        // One frame stands for the whole time away, 1 to 599 seconds. The usual length is put back
        // before waking, so that the first frame after it is an ordinary one.
        frames.Seconds = random.Next(1, 600);
        game.Driver.RunFrame();
        frames.Seconds = IPace.FrameSeconds;
        game.Host.Pause(false);
        game.Driver.RunFrame();
    }

    private void LoseFocus()
    {
        // IsHolding is left alone, so a button held before is still released later, after its
        // gesture was cancelled.
        game.Host.Input.CancelGesture();
        game.Driver.RunFrame();
    }

    private void SkipDays()
    {
        // December has a calendar and a menu of its own, so it comes round more often than chance would have it.
        var later = game.Host.Clock.LocalNow.AddDays(aim.OneOf(DaysSkipped));
        // One time in four the date moves on to December of its own year: 10 March gets 9 months
        // more, a day in December none.
        game.Host.Clock.LocalNow = random.Next(4) == 0 ? later.AddMonths(12 - later.Month) : later;
        // Told before the frame runs, so that a listening server has its new day before the game
        // acts on its own.
        DayChanged?.Invoke(game.Host.Clock.LocalNow);
        game.Driver.RunFrame();
    }

    /// <summary>One kind of action, with how often it is chosen in each mood.</summary>
    private sealed record Habit(string Name, int Browsing, int Playing, int Wild, bool NeedsButton, Action Do)
    {
        public int WeightIn(Mood mood) => mood switch
        {
            Mood.Browsing => Browsing,
            Mood.Playing => Playing,
            _ => Wild,
        };
    }
}
