/*
 * Lets tests drive the evening tournament and read its state. The actions call the same private
 * methods as the game itself, and the checks read the fields those methods keep. Most checks also
 * require eveKnown, so they stay false until some state has been taken in.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestEvening() => OpenEvening();

    public void TestEveningClose() => hud.HideEvening();

    public void TestEveningCard() => OnEveningCard();

    /// <summary>
    /// Takes the path of a button press, so "join" still meets the account, level and chips checks
    /// and the confirmation. An unknown name throws.
    /// </summary>
    public void TestEveningDo(string verb) => OnEveningDo(Enum.Parse<EveningVerb>(verb, ignoreCase: true));

    public string TestEveningState() =>
        $"turneul de seară: cunoscut={eveKnown} stare={eveState} înscris={eveIn} așezat={eveSat} înscriși={eveCount} "
        + $"rămas={EveLeftNow} fereastră={hud.EveningOpen} indiciu={eveHint}"
        + (eveData is { } d ? $" | pot={d.Pot} trecut={d.LastDay} jucători={d.LastPlayers} premiați={d.Last.Length}" : "");

    /// <summary>The syncs asked for at this countdown's zero.</summary>
    public int TestEveningZeroSyncs() => eveZeroTries;

    /// <summary>
    /// Data from an earlier opening is kept, so eveLoading must also be down before the current
    /// request counts as answered.
    /// </summary>
    public bool TestEveningLoaded() => hud.EveningOpen && eveData is not null && !eveLoading && !eveBusy;

    public bool TestEveningIn() => eveKnown && eveIn;

    public bool TestEveningOut() => eveKnown && !eveIn;

    public bool TestEveningGather() => eveKnown && eveState == 1;

    public bool TestEveningIdle() => eveKnown && eveState == 0 && !eveIn;

    /// <summary>
    /// eveAsked stays set after the prompt is dismissed, hence the check that a confirmation is
    /// still open.
    /// </summary>
    public bool TestEveningAsked() => eveAsked && hud.ConfirmOpen;

    public bool TestEveningPlaying() => room is { Evening: true, State: "playing" } && !dealing;

    public bool TestEveningTableDone() => room is { Evening: true, ArenaDone: true };

    /// <summary>Takes a tournament state as a sync answer would bring it.</summary>
    public void TestEveningNews(int state, bool isIn, bool sat, int count, int left) =>
        TakeEveningNews(new SyncResponse { EveState = state, EveIn = isIn, EveSat = sat, EveCount = count, EveLeft = left });

    /// <summary>Shows the window with a made-up answer, as the server would fill it.</summary>
    public void TestEveningShow(int state, bool isIn, int count, int left)
    {
        // The prizes split 6800 as 50%, 30% and 20%. The player's own row comes fourth, so the
        // window shows it in place of the third.
        eveData = new EveningResponse
        {
            Ok = true,
            State = state,
            In = isIn,
            Count = count,
            Pot = Economy.EveningPot(count),
            Left = left,
            LastDay = "12 martie",
            LastPlayers = 21,
            LastPot = Economy.EveningPot(21),
            Last =
            [
                new() { Name = "Ana", Rank = 1, Score = 412, Prize = 3400 },
                new() { Name = "Mihai", Rank = 2, Score = 380, Prize = 2040 },
                new() { Name = "Ioana", Rank = 3, Score = 301, Prize = 1360 },
                new() { Name = MyName, Rank = 7, Score = 204, Me = true },
            ],
        };
        // Must precede EveningNow, which reads the countdown and seat from the fields set here.
        TakeEvening(state, isIn, sat: false, count, left);
        eveLoading = false;
        hud.ShowEvening(EveningNow());
    }
}
