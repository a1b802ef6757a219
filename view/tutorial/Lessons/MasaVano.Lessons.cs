namespace Vano.View;

// Starts and ends a lesson: a practice round from fixed hands, against a seat that only the script moves.
public sealed partial class MasaVano
{
    private const string CoachName = "Antrenorul";
    private const string CoachAvatar = "avatar_bufnita";
    private const int CoachLevel = 30;
    private const int LessonSeats = 2;
    private const float PauseBeforeFirstStep = 0.25f;

    /// <summary>The lesson that runs, or that ran last.</summary>
    internal Lesson tutLesson = Lessons.LessonOne;

    /// <summary>Null while no lesson runs.</summary>
    private TutStep[]? tutSteps;

    /// <summary>The table being built is the lesson's own.</summary>
    private bool tutSeating;

    /// <summary>The opening wait, and later the coach's turn.</summary>
    private WaitingTask? tutRoutine;

    private int tutSavedPlayers;
    private BotDifficulty tutSavedLevel;

    /// <summary>A lesson runs. It goes on running behind its end panel.</summary>
    internal bool Tutorial => tutSteps is not null;

    /// <summary>The seats of the player's own table, for which a lesson's table of two only stands in.</summary>
    private int OwnSeats => Tutorial ? tutSavedPlayers : numarJucatori;

    private void WireTutorial()
    {
        hud.OnCoachNext = Clicked(TutNext);
        hud.OnTutorialStart = Clicked(StartTutorial);
        hud.OnTutorialSecond = Clicked(StartSecondLesson);
    }

    private void StartTutorial() => StartLesson(1);

    private void StartSecondLesson() => StartLesson(2);

    private void StartLesson(int lesson)
    {
        // A table asked for takes the screen when it answers, a watched one too.
        if (room is not null || botsWaiting || watchAsking)
        {
            return;
        }

        EndTutorial(keepTable: false);
        hud.HideGuide();
        hud.HideMenu();
        hud.HideTableSetup();
        hud.HideRoundEnd();
        hud.HideCoachEnd();
        StopDealing();
        BuildLessonTable();

        tutLesson = lesson == 2 ? Lessons.LessonTwo : Lessons.LessonOne;
        tutSteps = tutLesson.Steps;
        hud.SetLeaveVisible(true);
        DealLesson();
        tutRoutine = StartTask(TutorialBegin());
        SyncAccount(tutLesson.Place, force: false);
    }

    private void BuildLessonTable()
    {
        (tutSavedPlayers, tutSavedLevel) = (numarJucatori, dificultateBoti);
        dificultateBoti = BotDifficulty.Usor;
        tutSeating = true;
        BuildTable(LessonSeats, null);
        tutSeating = false;
    }

    private void SeatCoach()
    {
        names[Lesson.CoachSeat] = CoachName;
        botAvatars[Lesson.CoachSeat] = CoachAvatar;
        botLevels[Lesson.CoachSeat] = CoachLevel;
        bots[Lesson.CoachSeat] = null;
    }

    private void DealLesson()
    {
        ClearForDeal();
        firstPlayer = Lesson.CoachSeat;
        game.StartPrepared(firstPlayer, [tutLesson.Mine, tutLesson.Coach], tutLesson.Atu, tutLesson.Draws);
        AnimateDeal();
    }

    private IEnumerable<Wait> TutorialBegin()
    {
        yield return Wait.Until(() => !dealing);
        yield return Wait.Seconds(PauseBeforeFirstStep);
        TutGo(0);
    }

    /// <param name="keepTable">Another table is being built already, so the one from before the lesson is not put back.</param>
    private void EndTutorial(bool keepTable)
    {
        if (!Tutorial)
        {
            return;
        }

        tutRoutine?.Stop();
        tutRoutine = null;
        tutSteps = null;
        tutBusy = false;
        tutAt = BeforeFirstStep;
        ClearTutGlow();
        hud.HideCoach();
        hud.HideCoachEnd();
        hud.HideConfirm();
        AbandonRound();
        dificultateBoti = tutSavedLevel;
        if (!keepTable)
        {
            BuildTable(tutSavedPlayers, null);
        }
    }
}
