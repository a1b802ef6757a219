/*
 * Plays the two lessons through the real interface and checks their steps, their rewards and the
 * table they leave behind. FollowLesson does what the pointer shows, either to the end or up to a
 * given step, and can run a check at each step. FinishByProbes takes the quicker way through test
 * calls, and WrongMoves lists what must have no effect at the current step. The fixture is set to
 * three seats and Greu, which is what AssertTableIsPutBack looks for after a lesson.
 */
namespace Vano.View.Tests;

public sealed class LessonTests : IDisposable
{
    private readonly GameFixture game = new GameFixture
    {
        Size = new(1280, 720),
        Options = new() { Seed = 1, Seats = 3, Level = BotDifficulty.Greu },
    }.Start();

    private MasaVano Table => game.Table;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_finishes_both_lessons_by_following_the_pointer()
    {
        var chips = Table.profil.Chips;
        game.Click("Joacă");
        game.Click("Arată-mi");
        game.FollowLesson(atEachStep: () => game.Node("Antrenor/Balon")!.AssertAllTextFits());
        Assert.Contains("Realizarea „Primii pași”:  +100 de jetoane", game.Texts);
        Assert.False(Table.hud.RoundEndOpen);
        // A lesson's round is not a real one: it adds nothing to the history here, nor to the
        // rounds played below.
        Assert.Equal("runde in istoric: 0", game.Call("TestHistoryFill", 0));

        game.Click("Lecția a doua");
        game.FollowLesson(atEachStep: () => game.Node("Antrenor/Balon")!.AssertAllTextFits());
        Assert.Contains("Realizarea „Lecția a doua”:  +100 de jetoane", game.Texts);
        // Texts is searched for whole entries, so the achievement line above, which contains the
        // same words, does not count. What must be gone is the button.
        Assert.DoesNotContain("Lecția a doua", game.Texts);

        game.Click("Joacă o rundă");
        Assert.True(Table.hud.TableSetupOpen);
        AssertTableIsPutBack();

        // The queue is read after a restart, so it has to be stored, and in the order in which
        // things were earned.
        Assert.Equal(["tutorial 1", "achievement", "tutorial 2", "achievement"], game.QueuedAfterRestart());
        // Each lesson pays 100 chips once, which makes 200 in all.
        Assert.Equal((2, chips + 200, 0), (Table.profil.Tutorial, Table.profil.Chips, Table.profil.RoundsPlayed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wrong_moves_change_nothing_at_any_step(int lesson)
    {
        game.StartLesson(lesson);
        game.FollowLesson(atEachStep: () =>
        {
            // The state is taken once per step and compared after each move, so a move that
            // changes something is caught at once and not hidden by a later one.
            var before = Table.TestTutState();
            foreach (var move in WrongMoves(Table.TutNow!))
            {
                move();
                game.Wait(0.4);
                Assert.Equal(before, Table.TestTutState());
            }
            game.AssertViewsMatchEngine();
        });
    }

    [Fact]
    public void The_atu_cannot_be_claimed_a_step_early()
    {
        game.StartLesson(2);
        game.FollowLesson(untilStep: 2);
        game.Click("Am atu");

        // The early claim only sounds an error and repeats what is being waited for. After
        // Continuă the same button is accepted and the lesson goes on to step 4.
        Assert.Equal(1, game.TimesHeard("eroare"));
        Assert.Equal("Antrenorul aruncă prima piesă.", Table.hud.MessageText);
        game.Click("Continuă");
        game.Click("Am atu");
        Assert.Contains("pasul 4 din 15", game.Texts);
    }

    [Fact]
    public void A_tile_let_go_under_the_bubble_still_lands()
    {
        game.StartLesson(1);
        game.FollowLesson(untilStep: 5);
        var bubble = game.Node("Antrenor/Balon")!;
        var strip = game.PointOf(Table.layout.DiscardSlot(12, 13, faceDown: false).Position);
        // It stands just clear of the strip; hung by its top edge, it covers it.
        bubble.Pivot = Anchor.Top;
        // Makes sure that the bubble really covers the place of the drop; otherwise the drag would
        // prove nothing.
        Assert.True(bubble.ScreenRect.Contains(strip));
        game.Hand.Drag(game.PointOf(game.RackView("9G").Position), strip);

        Assert.Equal("9G", Table.game.DiscardRow[^1].ToString());
    }

    [Fact]
    public void The_pointer_keeps_up_with_a_window_and_tiles_that_change_size()
    {
        var step = 0;
        game.StartLesson(2);
        game.FollowLesson(atEachStep: () =>
            game.Run(++step % 2 == 0 ? "resize 1680 720" : "resize 960 600", $"call TestTileSize {step % 3}", "wait 0.7"));
    }

    /// <summary>
    /// With 1 the lesson pays the first time and not the second. With 2 the second lesson pays its
    /// 100, and the first one afterwards neither pays nor lowers the stored progress from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData(1)] // the same lesson again
    [InlineData(2)] // the first after the second
    public void The_first_lesson_pays_nothing_after_a_lesson_was_finished(int finished)
    {
        var chips = Table.profil.Chips;
        FinishByProbes(finished);
        game.Call("TestTutEnd", 1);
        FinishByProbes(1);

        Assert.Equal((finished, chips + 100), (Table.profil.Tutorial, Table.profil.Chips));
        Assert.False(game.Node("Tutorial incheiat/Panou/Rasplata")!.Active);
    }

    [Fact]
    public void Leaving_while_the_coach_plays_stops_him_and_puts_the_table_back()
    {
        game.StartLesson(1);
        game.FollowLesson(untilStep: 2);
        game.Click("Continuă");
        // The probe's refusal shows that the coach is in the middle of his move, which is the
        // moment at which the lesson has to be left.
        Assert.Equal("inca nu: muta antrenorul sau se impart piesele", game.Call("TestTutDo"));
        Assert.DoesNotContain("Continuă", game.Texts);

        game.Click("Buton iesire");
        game.Click("Ies din tutorial");
        Assert.True(Table.hud.MenuOpen);
        AssertTableIsPutBack();

        // A turn left running would now play on in the new lesson.
        game.Call("TestTutorial");
        game.AwaitStep();
        Assert.Empty(Table.game.DiscardRow);
    }

    private void AssertTableIsPutBack()
    {
        Assert.False(Table.Tutorial || Table.hud.CoachOpen);
        Assert.Equal((3, BotDifficulty.Greu), (Table.numarJucatori, Table.dificultateBoti));
    }

    private void FinishByProbes(int lesson)
    {
        game.Call(lesson == 1 ? "TestTutorial" : "TestTutorial2");
        // Both lessons must be over after 15 rounds of this loop, as the check at the end demands.
        for (var step = 0; step < 15; step++)
        {
            game.AwaitStep();
            if (Table.TutNow!.Wait == TutWait.Discard)
            {
                // The outer group is number 1, so \2 repeats the digits: the count on the table
                // must be the same before and after the wrong discard. The other answer is given
                // when there is no other tile to try.
                Assert.Matches(@"^(pe tabla (\d+) -> \2 |nu am alta piesa)", game.Call("TestTutWrong", 0));
            }
            game.Call("TestTutDo");
        }
        Assert.True(Table.TestTutEnded());
    }

    /// <summary>Every tap, drag and button at the table but the step's own.</summary>
    private IEnumerable<Action> WrongMoves(TutStep step)
    {
        var rack = game.PointOf(Table.layout.RackSlot(MasaVano.Me, 0, 0).Position);
        var strip = game.PointOf(Table.layout.DiscardSlot(12, 13, faceDown: false).Position);
        // Each tile is paired with the step at which touching it is right, and it is skipped at
        // that step. The row tile before the last has no such step, and it is null when the row
        // has fewer than two tiles.
        var tappable = new (TutWait? Move, TileView? View)[]
        {
            (TutWait.Draw, Table.wallViews[0]),
            (TutWait.CloseAtu, Table.atuView),
            (TutWait.TakeRow, Table.rowViews.LastOrDefault()),
            (null, Table.rowViews.SkipLast(1).LastOrDefault()),
        };
        foreach (var (_, view) in tappable.Where(each => each.Move != step.Wait && each.View is not null))
        {
            // The point is worked out when the move is made, not when it is listed, since earlier
            // moves may have shifted the view.
            yield return () => game.Hand.Click(game.PointOf(view!.Position));
            yield return () => game.Hand.Drag(game.PointOf(view!.Position), rack);
        }

        // The second tile stands for the whole meld as the place to drop on.
        var melds = Table.game.TableMelds.Select(meld => (meld.Owner, Point: game.PointOf(Table.meldViews[meld.Id][1].Position)));
        var hand = Table.game.Players[MasaVano.Me].Hand;
        // A hand of up to four tiles is tried in full. A larger one gives only the step's own tile
        // and the first, which keeps the test short.
        foreach (var tile in hand.Where(tile => tile == step.Tile || hand.Count <= 4 || tile == hand[0]))
        {
            // The step's own tile is not dropped on the melds of the owner it is meant for. Any
            // other tile is tried on all of them.
            var targets = melds.Where(meld => tile != step.Tile || meld.Owner != step.MeldOwner).Select(meld => meld.Point);
            // The strip is left out only for the step's tile at a discard, where dropping it there
            // is the right move.
            foreach (var target in tile == step.Tile && step.Wait == TutWait.Discard ? targets : targets.Append(strip))
            {
                yield return () => game.Hand.Drag(game.PointOf(Table.rack.FindTile(tile)!.Position), target);
            }
        }

        (TutWait Move, string Label)[] buttons =
            [(TutWait.LayDown, "Zuntează"), (TutWait.ClaimAtu, "Am atu"), (TutWait.Arrange, "Aranjează")];
        // Only buttons whose label is on screen can be clicked, and the step's own is left out.
        foreach (var (_, label) in buttons.Where(button => button.Move != step.Wait && game.Texts.Contains(button.Label)))
        {
            yield return () => game.Click(label);
        }
    }
}
