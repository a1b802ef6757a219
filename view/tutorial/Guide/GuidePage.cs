/*
 * Holds the guide's content as data: each page pairs a title and a rules text with the rows of its
 * picture. GuideScreen shows the pages in array order and takes its page count, its dots and its
 * last page from the array's length, so a page added here needs no change there. The rows pass
 * through GuideArt to GuideItem.Parse, which reads a number with the letter r, a, g or n as a
 * tile, J as the joker, | as a divider, and joins neighbouring words into one sign.
 */
namespace Vano.View;

/// <summary>One page of the how-to-play guide.</summary>
/// <param name="Rows">The picture above the text, top row first, in the markup that <see cref="GuideItem"/> reads.</param>
internal sealed record GuidePage(string Title, string Text, string[] Rows)
{
    /// <summary>
    /// The sums in the pictures are plain text that no code checks, so they must be kept in step
    /// with the rules told beside them. On the page about the first lay-down, 3a 4a 5a counts 3 * 5
    /// = 15 and 11r 11a 11n counts 3 * 10 = 30, which together just reach the 45 required, with a
    /// run among them. In 9n J 11n the joker counts as a 10, giving 5 + 10 + 10 = 25.
    /// </summary>
    public static readonly GuidePage[] GuidePages =
    [
        new(
            "Scopul jocului",
            "Scapi de piesele de pe tabla ta punându-le pe masă, în formații.\n"
                + "Runda o închide cine aruncă ultima piesă: el ia și bonusul de închidere.",
            ["7a 8a 9a  |  11r 11a 11n"]),
        new(
            "Cele două formații",
            "<color=#F2C24F>Suita</color>: cel puțin 3 piese la rând, de aceeași culoare. "
                + "    <color=#F2C24F>Seria</color>: 3 sau 4 piese cu același număr, de culori diferite.\n"
                + "După 13 poate veni 1 (12 · 13 · 1), dar suita nu trece mai departe (13 · 1 · 2 nu e voie).",
            ["3a 4a 5a  |  5r 5g 5a"]),
        new(
            "Tura ta",
            "<color=#F2C24F>1.</color> Tragi o piesă din grămadă sau iei din șirul aruncat.\n"
                + "<color=#F2C24F>2.</color> Dacă poți, zuntezi formații și lipești piese la cele de pe masă.\n"
                + "<color=#F2C24F>3.</color> Arunci o piesă: îi dai drumul pe șirul aruncat. "
                + "Când îți expiră timpul, jocul trage și aruncă în locul tău o piesă care nu e într-o formație.\n"
                + "Dacă ai primit 3 sau mai multe duble (piese identice), în prima ta tură poți refuza jocul: "
                + "se împart din nou piesele.",
            ["TRAGI  ›  ZUNTEZI  ›  ARUNCI"]),
        new(
            "Prima zuntare: 45 de puncte și o suită",
            "Formațiile pe care le pui jos prima dată trebuie să adune împreună cel puțin 45 de puncte "
                + "și să aibă între ele o suită.\n"
                + "Piesele 2–9 valorează 5 puncte, iar 10–13 valorează 10. În prima ta tură din rundă nu se zuntează nimeni.",
            ["3a 4a 5a = 15 p", "11r 11a 11n = 30 p"]),
        new(
            "Piesa 1 valorează după loc",
            "Într-o suită mică (1 · 2 · 3) valorează 5 puncte, după 13 valorează 10, iar într-o serie de 1 valorează 25.\n"
                + "Rămasă pe tablă la sfârșitul rundei, te costă 25.",
            ["1a 2a 3a = 15 p   |   12r 13r 1r = 30 p", "1r 1a 1n = 75 p"]),
        new(
            "Jokerul",
            "Ține locul oricărei piese și ia valoarea ei. Într-o formație poate fi cel mult un joker.\n"
                + "Dacă ai piesa căreia îi ține locul, o pui în formație și iei jokerul; "
                + "trebuie însă să-l pui pe masă în aceeași tură.\n"
                + "Un joker se schimbă o singură dată: pus din nou într-o formație, rămâne acolo până la sfârșitul rundei.\n"
                + "Rămas pe tablă la sfârșit, jokerul te costă 50 de puncte.",
            ["5g J 7g = 15 p   |   9n J 11n = 25 p"]),
        new(
            "Șirul pieselor aruncate",
            "<color=#F2C24F>Cât nu te-ai polvek</color>: "
                + "poți lua doar ultima piesă aruncată și numai dacă te zuntezi cu ea.\n"
                + "<color=#F2C24F>După ce te-ai polvek</color>: poți lua orice piesă cu care faci o formație nouă, "
                + "dar iei și toate piesele aruncate după ea.\n"
                + "Prima piesă din șir nu se ia niciodată, iar un joker aruncat nu poate fi piesa aleasă.",
            ["9r 4g 12a 6n 8a"]),
        new(
            "Atu-ul",
            "E piesa întoarsă cu fața în sus pe grămadă. "
                + "Dacă ai primit la împărțire perechea ei, apasă „Am atu” în prima ta tură: +50 de puncte.\n"
                + "Atu joker: toate punctele rundei se înmulțesc cu 4. Atu 1: se înmulțesc cu 2. "
                + "Atu-ul se poate lua doar ca să închizi cu el, din mână: face o formație nouă cu piese de pe tabla ta, "
                + "restul pieselor sunt deja formații și îți rămâne una de aruncat. "
                + "La începutul turei, în loc să tragi, îl tragi pe tablă lângă piesele lui.",
            ["J = ×4   |   1r = ×2"]),
        new(
            "Sfârșitul rundei",
            "Primești valoarea pieselor pe care le-ai pus pe masă, minus a celor rămase pe tablă.\n"
                + "Cine închide ia +50. Cine nu s-a polvek deloc pierde 100. "
                + "Dacă ultima piesă aruncată, cea care închide, e un 1, toate punctele rundei se înmulțesc cu 2; "
                + "dacă e un joker, cu 4 (peste înmulțirea de la atu).\n"
                + "Punctele rundei, înmulțite cu miza mesei, devin jetoane; la masa cu prietenii se dau la jumătate.",
            ["J = −50 p   1r = −25 p   8a = −5 p   11n = −10 p"]),
    ];
}
