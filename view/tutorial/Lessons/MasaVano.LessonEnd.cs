/*
 * Closing the practice round clears the coach's aids, pays for a first finish and opens the end
 * panel, whose buttons lead to table setup, the menu or, after lesson one, the second lesson. The
 * lesson still counts as running behind that panel, because only EndTutorial clears tutSteps. Both
 * ways out therefore call EndTutorial before they show their own screen.
 */
namespace Vano.View;

// The two ways out of a lesson: closing its round, and leaving early.
public sealed partial class MasaVano
{
    private const float LessonFanfareDelay = 0.3f;

    private void TutorialFinished()
    {
        hud.HideCoach();
        ClearTutGlow();
        hud.SetLeaveVisible(false);
        DisableMoveButtons();
        hud.SetStatus("TUTORIAL ÎNCHEIAT", mine: false);
        Say("Ai închis runda. Bravo!");
        roundLaid = null;

        // Must be read before RewardLesson raises profil.Tutorial. With 0 stored, lesson 1 pays
        // because 0 < 1; played again, 1 < 1 fails and the panel gets null.
        var reward = profil.Tutorial < tutLesson.Number ? RewardLesson() : null;
        PlayOutcome(won: true, LessonFanfareDelay);
        var onSecond = tutLesson == Lessons.LessonOne ? StartSecondLesson : (Action?)null;
        hud.ShowCoachEnd(
            tutLesson.EndTitle, tutLesson.EndText, reward, CoachAvatar,
            LeaveLessonToPlay, LeaveLessonToMenu, "Lecția a doua", onSecond);
    }

    /// <summary>Records a first finish and claims its achievement; gives the line that names the chips, if any came.</summary>
    private string? RewardLesson()
    {
        var chipsBefore = profil.Chips;
        profil.Tutorial = tutLesson.Number;
        Achievements.CollectNew(profil);
        var claimed = Achievements.Claim(profil, tutLesson.AchievementId);
        // Measured across both calls above, so 500 chips before and 700 after give 200.
        var gain = profil.Chips - chipsBefore;
        var lesson = new ProfileAction { Kind = ProfileActionKind.Tutorial, Level = tutLesson.Number };
        LogEvent("tutorial", tutLesson.LogText);
        Act(claimed is null ? [lesson] : [lesson, new ProfileAction { Kind = ProfileActionKind.Achievement, Item = claimed.Id }]);
        RefreshProfileDot();
        return claimed is not null && gain > 0 ? $"Realizarea „{claimed.Title}”:  +{gain} de jetoane" : null;
    }

    private void AskLeaveTutorial() => hud.ShowConfirm(
        "Ieși din tutorial?", "Îl poți relua oricând din meniu, de la „Cum se joacă”.", "Ies din tutorial", "Rămân",
        LeaveLessonToMenu, danger: true);

    private void LeaveLessonToPlay()
    {
        EndTutorial(keepTable: false);
        ShowTableSetup();
    }

    private void LeaveLessonToMenu()
    {
        EndTutorial(keepTable: false);
        ShowMenu();
    }
}
