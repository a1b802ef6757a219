/*
 * Pressing play in the menu leads to one of three screens, tested in order: the tutorial question,
 * the rescue question, then table setup. Refusing either question goes on to table setup, as does
 * claiming the rescue, while accepting the tutorial starts lesson one.
 */
namespace Vano.View;

// The menu's play button: a newcomer is offered the tutorial, and a player short of chips the daily rescue.
public sealed partial class MasaVano
{
    private const string TutorialAskedKey = "vano.tutorial.intrebat";

    /// <summary>
    /// Gives 0 when no achievement has the lesson's id.
    /// </summary>
    private static int TutorialReward => Achievements.Find(Lessons.LessonOne.AchievementId)?.Reward ?? 0;

    private void OnMenuPlay()
    {
        // One finished lesson, one played round or an earlier question is enough to skip the
        // offer.
        if (profil is { Tutorial: 0, RoundsPlayed: 0 } && host.Preferences.GetInt(TutorialAskedKey) == 0)
        {
            OfferTutorial();
        }
        else if (profil.CanRescue(Today))
        {
            OfferRescue();
        }
        else
        {
            ShowTableSetup();
        }
    }

    private void OfferTutorial()
    {
        // Stored before it is asked, so that a question left unanswered does not come back either.
        store.Keep(TutorialAskedKey, 1);
        var body = "Îți arăt în două minute cum se joacă Vano Polvek: tragi, zuntezi, lipești și închizi.\n"
            + $"La sfârșit primești {InGold($"{TutorialReward} de jetoane")}. "
            + "Tutorialul rămâne oricând la „Cum se joacă”.";
        hud.ShowConfirm("E prima ta rundă?", body, "Arată-mi", "Știu să joc", StartTutorial, onNo: () => ShowTableSetup());
    }

    private void OfferRescue()
    {
        var amount = Points(Economy.RescueAmount);
        var body = $"Ai doar {InRed($"{Points(profil.Chips)} de jetoane")}. "
            + $"O dată pe zi, cine are sub {Points(Economy.RescueBelow)} "
            + $"primește {InGold($"{amount} de jetoane")} din partea casei.";
        hud.ShowConfirm(
            "Ai rămas fără jetoane?", body, $"Ia {amount} de jetoane", "Nu acum", ClaimRescue, onNo: () => ShowTableSetup());
    }

    private void ClaimRescue()
    {
        // The profile decides again at the moment of the claim. An amount of 0 records and
        // celebrates nothing, but table setup still opens.
        var amount = profil.ClaimRescue(Today);
        if (amount > 0)
        {
            RecordReward(new ProfileAction { Kind = ProfileActionKind.Rescue }, $"Ajutorul zilei: +{amount} jetoane");
            CelebrateReward("AJUTORUL ZILEI", ChipsWon(amount));
        }
        ShowTableSetup();
    }
}
