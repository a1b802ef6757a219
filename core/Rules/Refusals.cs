/*
 * Supplies the Romanian texts that explain a refused move, such as the one PolvekGame.Discard puts
 * in its error result. The texts decide nothing: the caller checks the rule, picks the text and
 * passes in whatever tile or point count it quotes. Fixed sentences are constants, while those
 * that quote a limit from PolvekRules are built from it, so that they follow a change of that
 * number.
 */
namespace Vano.Core;

/// <summary>What a player is told when a move is not allowed.</summary>
internal static class Refusals
{
    public const string RoundOver = "Runda s-a terminat.";
    public const string NotAllowed = "Mutare nepermisă.";
    public const string DrawFirst = "Întâi trage o piesă.";
    public const string FirstTurn = "În prima tură nu se zuntează nimeni: trebuie să treacă o rundă de mâini.";
    public const string KeepOneToDiscard = "Trebuie să-ți rămână o piesă de aruncat.";

    public const string NotTimeToTake = "Nu e momentul să iei o piesă.";
    public const string NotInRow = "Piesa nu e în șir.";
    public const string FirstOfRow = "Prima piesă din șir nu se ia niciodată.";
    public const string DiscardedJoker = "Un joker aruncat nu se mai poate lua.";
    /// <summary>
    /// The 3 is written into the text and equals PolvekRules.MinHandToTakeFromRow; a change to that
    /// constant has to be repeated here by hand.
    /// </summary>
    public const string HandTooSmallToTake = "Cu mai puțin de 3 piese nu mai poți lua din șir.";
    public const string OnlyLastOfRow = "Până te zuntezi poți lua doar ultima piesă aruncată, și numai dacă te zuntezi cu ea.";
    public const string TakeNeedsMeld = "Trebuie să faci o formație cu piesa luată.";
    public const string TakenTileUnused = "Piesa luată trebuie pusă într-o formație.";

    public const string NoMelds = "Nu ai nicio formație de polvek.";
    public const string TilesNotHeld = "Formațiile folosesc piese pe care nu le ai.";
    public const string InvalidMeld = "Una dintre formații nu e validă (suitele trebuie să fie în ordine).";
    public const string AddBeforeLayDown = "Poți lipi piese doar după ce te-ai polvek.";
    public const string AddNextTurn = "Poți lipi piese începând cu tura viitoare.";

    public const string ExchangeBeforeLayDown = "Poți lua jokerul doar după ce te-ai polvek.";
    public const string ExchangeNextTurn = "Poți lua jokerul începând cu tura viitoare.";
    public const string JokerLocked =
        "Jokerul acesta a mai fost schimbat o dată: rămâne în formația lui până la sfârșitul rundei.";
    public const string NoJoker = "Formația aceea n-are joker.";
    public const string NowhereForJoker =
        "Jokerul luat trebuie pus într-o formație în aceeași tură, iar acum n-ai unde să-l pui.";
    /// <summary>
    /// Discard gives this reason while MustPlaceJoker holds. It checks that before sending
    /// anything, so a replica refuses the move without asking the server.
    /// </summary>
    public const string PlaceJokerFirst = "Jokerul luat de pe masă trebuie pus într-o formație înainte să arunci.";

    public const string AtuAlreadyClaimed = "Bonusul de atu a fost deja cerut.";
    public const string AtuClaimTooLate = "Atu-ul se anunță doar în prima tură.";
    public const string NotAtuHolder = "Nu ți s-a împărțit piesa identică cu atu-ul.";
    public const string AtuInsteadOfDraw = "Atu-ul se poate lua doar la începutul turei tale, în loc să tragi.";
    public const string AtuAlreadyTaken = "Atu-ul a fost deja luat.";
    public const string AtuInFirstTurn = "În prima tură nu se zuntează nimeni, deci nici nu se închide.";
    public const string AtuRule =
        "Cu atu-ul închizi doar din mână: formație nouă cu el, restul pieselor în formații, una de aruncat.";

    public const string EmptyRequest = "Cerere goală.";
    public const string NotYourTurn = "Nu e rândul tău.";
    public const string NotTimeToDraw = "Nu e momentul să tragi.";
    public const string MalformedMelds = "Formații greșite în cerere.";

    /// <summary>
    /// A static readonly field because C# does not accept an int inside a constant interpolated
    /// string. The text is built once, when the class is initialised.
    /// </summary>
    public static readonly string CannotRefuse =
        $"Jocul se poate refuza doar la începutul primei tale ture, cu cel puțin {PolvekRules.DoublesToRefuse} duble.";

    /// <summary>
    /// Covers both ways to fail, too few points or no run, so the count shown can be 45 or more:
    /// groups worth 60 without a run read "ai 60". The demand for a run is fixed wording and does
    /// not follow PolvekRules.FirstLayDownNeedsRun.
    /// </summary>
    public static string FirstLayDownTooWeak(int points) =>
        $"Pentru prima zuntare îți trebuie {PolvekRules.FirstLayDownPoints} de puncte și cel puțin o suită (ai {points}).";

    /// <summary>
    /// Quotes the same 45-point limit as the ordinary first lay-down, so both texts move together
    /// when FirstLayDownPoints changes.
    /// </summary>
    public static string AtuCloseTooWeak(int points) =>
        $"Nepolvek, cu atu-ul închizi doar cu {PolvekRules.FirstLayDownPoints}"
        + $" de puncte și o suită (formațiile tale fac {points}).";

    /// <summary>
    /// The tile appears in the short form of Tile.ToString: a red 7 reads "7R" and a joker "JK".
    /// </summary>
    public static string DoesNotFit(Tile tile) => $"Piesa {tile} nu se potrivește la formația aceea.";

    public static string NotTheJokersTile(Tile tile) => $"Piesa {tile} nu e cea căreia îi ține locul jokerul.";
}
