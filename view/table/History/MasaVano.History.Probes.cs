/*
 * Lets a test open, close and fill the round history through the same methods that the game uses.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestHistory() => OnOpenHistory();

    public void TestHistoryClose() => hud.HideHistory();

    /// <summary>Notes made-up rounds, always the same ones.</summary>
    public string TestHistoryFill(int rounds)
    {
        var random = new Random(7);
        for (var i = 0; i < rounds; i++)
        {
            // About one score in four is -100; the others are multiples of 5 from 10 to 195.
            NoteRound([.. Enumerable.Range(0, numarJucatori).Select(_ => random.Next(4) == 0 ? -100 : 5 * random.Next(2, 40))]);
        }

        return "runde in istoric: " + roundHistory.Count;
    }
}
