namespace Vano.View;

// The fixed wording of the online windows. The table of any other screen stands with that screen.
internal static partial class Theme
{
    public static readonly string[] ClubTabNames = ["Membri", "Mesaje", "Clasament"];

    public static readonly string[] PlayerStatNames =
        ["RUNDE JUCATE", "RUNDE ÎNCHISE", "JETOANE", "RECORD PE RUNDĂ", "PRIETENI", "RUNDE ÎMPREUNĂ"];

    public static readonly string[] EveTileNames = ["ÎNSCRIȘI", "POTUL, DACĂ VIN TOȚI", "TAXA"];

    public static readonly string[] EveRuleTitles =
    [
        $"La ora turneului ai {Economy.EveningGatherSeconds / 60} minute să intri la masă",
        $"{Economy.ArenaRounds} runde, la mese de patru",
        "Primii trei împart potul: 50%, 30% și 20%",
    ];

    public static readonly string[] EveRuleTexts =
    [
        "Jocul te întreabă când ești în meniu. Dacă nu vii, taxa ți se întoarce.",
        "Locurile libere le ține calculatorul. Clasamentul e după punctele adunate, peste toate mesele.",
        $"Potul = taxele celor prezenți + {Economy.EveningBonus} de la casă. Cine pleacă înainte de ultima rundă nu ia premiu.",
    ];

    /// <summary>The seconds for a move that a friends' table may choose from.</summary>
    public static readonly int[] FriendsTimes = [15, 25, 40];
}
