using System.Runtime.CompilerServices;

namespace Vano.View;

/// <summary>
/// Deals the lessons and a round of every size once on another core, and arranges a rack for each, with nothing shown. The
/// runtime compiles the framework's generic code over the game's own types where it is first used, and loads the types behind
/// it: in the frame that shows the first lesson or round, some 10 to 20 ms that the player would see as a hitch. It builds the
/// tiles' meshes too, which the game then shares: the first lesson's frame would otherwise build some forty of them.
/// </summary>
internal static class DealWarmUp
{
    public static void Start() => _ = Task.Run(Run);

    // Nothing else here is shared with the game: each deal has an engine and a rack of its own, and its seed.
    private static void Run()
    {
        TileVisuals.BuildEveryMesh();
        ReadyPlacing();
        foreach (var lesson in (Lesson[])[Lessons.LessonOne, Lessons.LessonTwo])
        {
            var engine = new PolvekGame(Names(TableSeats.Fewest), [false, true], Lesson.CoachSeat);
            engine.StartPrepared(Lesson.CoachSeat, [lesson.Mine, lesson.Coach], lesson.Atu, lesson.Draws);
            Arrange(engine);
        }

        for (var seats = TableSeats.Fewest; seats <= TableSeats.Most; seats++)
        {
            var engine = new PolvekGame(Names(seats), [.. Enumerable.Range(0, seats).Select(seat => seat != 0)], seats);
            engine.StartRound(0);
            Arrange(engine);
        }
    }

    /// <summary>
    /// Has the runtime compile what places a tile's view: it takes in the framework's vector code, so the runtime compiles it
    /// afresh at its first use rather than take it from the game's compiled code, some 2 ms of the first lesson's frame.
    /// </summary>
    private static void ReadyPlacing()
    {
        TileView.ReadyGlides();
        var unseen = new SceneNode("", new SceneNode(""));
        unseen.Pose = unseen.Pose;
        RuntimeHelpers.PrepareMethod(typeof(MasaLayout).GetMethod(nameof(MasaLayout.RackSlot))!.MethodHandle);
    }

    private static string[] Names(int seats) => [.. Enumerable.Repeat("", seats)];

    private static void Arrange(PolvekGame engine)
    {
        var rack = new LocalRack();
        var hand = engine.Players[0].Hand;
        rack.EnsureRoom(hand.Count);
        rack.Arrange(hand);
    }
}
