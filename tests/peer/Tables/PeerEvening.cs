/*
 * Keeps the tournament's sign-ups in memory and reports them both in sync answers and in the
 * service's own. Both paths lock the set, so the count and the account's own standing agree. State
 * and Left only change when set from outside; no clock runs here.
 */
namespace Vano.Peer;

/// <summary>The evening tournament as the peer tells it at "/api/turneu": a state that tests set, and who signed up.</summary>
internal sealed class PeerEvening
{
    private readonly HashSet<string> signedUp = [];

    public int State { get; set; }

    public int Left { get; set; } = 3600;

    /// <summary>Fills a sync answer's part of the tournament for that account.</summary>
    public void Tell(string id, bool sat, SyncResponse answer)
    {
        lock (signedUp)
        {
            (answer.EveState, answer.EveLeft, answer.EveCount) = (State, Left, signedUp.Count);
            (answer.EveIn, answer.EveSat) = (signedUp.Contains(id), sat);
        }
    }

    public EveningResponse Answer(EveningRequest request)
    {
        lock (signedUp)
        {
            // The guards do the work: Add signs the account up and is false for a second join,
            // while a State other than 0 stops "leave" before Remove runs. Success, like any other
            // Do, ends in the empty error.
            var error = request.Do switch
            {
                "join" when !signedUp.Add(request.Id) => "Ești deja înscris.",
                "leave" when State != 0 || !signedUp.Remove(request.Id) => "Nu te poți retrage acum.",
                _ => "",
            };
            // Built after the change, so a first join already answers In true and Count 1.
            return new EveningResponse
            {
                Ok = error.Length == 0,
                Error = error,
                Text = error.Length == 0 && request.Do == "join" ? "Te-ai înscris: te așteptăm la ora turneului." : "",
                State = State,
                In = signedUp.Contains(request.Id),
                Count = signedUp.Count,
                Pot = Economy.EveningPot(signedUp.Count),
                Left = Left,
                LastDay = "12 martie",
                LastPlayers = 5,
                LastPot = Economy.EveningPot(5),
                Last = [new() { Name = "Ana", Rank = 1, Score = 300, Prize = 1000 }],
            };
        }
    }
}
