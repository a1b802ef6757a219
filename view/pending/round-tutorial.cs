/*
 * Names the tutorial's kinds of step and their data, while Tutorial stays false and TutNow null,
 * so a caller finds no step to wait for.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private enum TutWait { Next, Draw, Discard, Arrange, LayDown, Add, ClaimAtu, TakeRow, ReplaceJoker, CloseAtu }
    private sealed record TutStep(TutWait Wait, string Hint, List<List<Tile>>? Melds);
    private bool tutSeating;
    private bool Tutorial => false;
    private TutStep? TutNow => null;
    private void TutTick() { }
    private void TutDone(TutWait what, Tile? tile) { }
    private void TutorialFinished() { }
    private void EndTutorial(bool keepTable) { }
    private void AskLeaveTutorial() { }
    private void SeatCoach() { }
    /// <summary>
    /// Goes straight to the table setup, without asking about the tutorial.
    /// </summary>
    private void OnMenuPlay() => ShowTableSetup();
}
