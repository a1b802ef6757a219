/*
 * Scripts the first lesson as data: the deal, the tiles to be drawn, and the steps that tell, wait
 * for a move or play the coach's turn. The coach opens with 15 tiles and discards without drawing,
 * so the player draws first and the two alternate: 7A, 11N and 8R go to the player, 6G and 12G to
 * the coach. The draw order, the tile each step names and the Romanian texts depend on one
 * another, so a tile changed in one place must be followed through the rest. The lay-down step has
 * no melds of its own and uses the lesson's.
 */
using static Vano.View.TileText;

namespace Vano.View;

/// <summary>The two lessons. Each is a whole, legal round, which the rules check like any other.</summary>
internal static partial class Lessons
{
    /// <summary>Drawing, discarding, arranging, the first lay-down, adding to melds, and closing.</summary>
    public static Lesson LessonOne { get; } = new()
    {
        Number = 1,
        Mine = Many("9G 5R 6R 7R 10N 12N 2A 3G 3A 3N 4N 13G 13A 13R"),
        Coach = Many("8A 9A 10A 11A 4G 4A 4R 2G 5N 11R 1R 8G 2R 12A 5G"),
        Atu = One("9N"),
        Draws = Many("7A 6G 11N 12G 8R"),
        Melds = Melds("5R 6R 7R | 10N 11N 12N | 3G 3A 3N | 13G 13A 13R"),
        Steps =
        [
            new()
            {
                // The opening text speaks of 14 tiles, which must match the deal, and the steps
                // must empty exactly that hand. It goes 14, draws 7A and discards 9G, draws 11N
                // for 15, lays down four melds of three and keeps 2A, 4N and 7A. After 2A is
                // discarded and 8R drawn, 8R goes to the player's own run and 4N to the coach's
                // set of fours, leaving 7A to close with. The melds count 15 + 30 + 15 + 30 = 90,
                // the figure told in the lay-down step; the coach's own first lay-down counts 30 +
                // 15 = 45, just enough.
                Title = "Bun venit la Vano Polvek!",
                Text = "Asta e tabla ta, cu 14 piese. "
                    + "Runda o câștigă cine scapă primul de toate: le pui pe masă în formații, iar pe ultima o arunci.",
                Hint = "Apasă „Continuă” în balonul antrenorului.",
            },
            new()
            {
                Title = "Formațiile: suita și seria",
                Text = "<color=#F2C24F>Suita</color>: cel puțin 3 piese la rând, de aceeași culoare, ca 5 · 6 · 7 roșu.\n"
                    + "<color=#F2C24F>Seria</color>: 3 sau 4 piese cu același număr, de culori diferite, ca cele trei de 13.",
                Hint = "Pe tabla ta sunt colorate o suită și o serie. Apasă „Continuă”.",
                Glow = Many("5R 6R 7R 13G 13A 13R"),
            },
            new()
            {
                Title = "Antrenorul începe runda",
                Text = "Cine începe are o piesă în plus și doar aruncă una. "
                    + "Piesele aruncate se adună în șirul de pe mijlocul mesei.",
                Hint = "Antrenorul aruncă prima piesă.",
                Coach = new(Draw: false, Melds: null, Discard: One("2G")),
            },
            new()
            {
                Title = "E rândul tău: trage o piesă",
                Text = "Fiecare tură începe cu o piesă nouă. Atinge grămada, stivele de piese din stânga, ca să tragi una.",
                Hint = "Atinge grămada ca să tragi o piesă.",
                Wait = TutWait.Draw,
            },
            new()
            {
                Title = "Tura se încheie cu o piesă aruncată",
                Text = "În prima tură nu se zuntează nimeni, deci doar arunci. "
                    + "De 9 galben nu ai nevoie: trage-o de pe tablă pe șirul aruncat.",
                Hint = "Aruncă 9 galben: trage-o de pe tablă pe șirul aruncat.",
                Wait = TutWait.Discard,
                Tile = One("9G"),
            },
            new()
            {
                Title = "Antrenorul se zuntează",
                Text = "A pus pe masă o suită și o serie, în coloana de sub numele lui. "
                    + "Prima zuntare cere cel puțin 45 de puncte și cel puțin o suită.",
                Hint = "Antrenorul trage, se zuntează și aruncă.",
                Coach = new(Draw: true, Melds: Melds("8A 9A 10A 11A | 4G 4A 4R"), Discard: One("5N")),
            },
            new()
            {
                Title = "Trage din nou",
                Text = "Atinge grămada. Îți lipsește o singură piesă ca să ai patru formații.",
                Hint = "Atinge grămada ca să tragi o piesă.",
                Wait = TutWait.Draw,
            },
            new()
            {
                Title = "11 negru: exact piesa care lipsea!",
                Text = "Apasă „Aranjează”, jos în dreapta: jocul îți pune formațiile una lângă alta pe tablă. "
                    + "Le poți aranja și singur, trăgând piesele.",
                Hint = "Apasă „Aranjează”.",
                Wait = TutWait.Arrange,
                Glow = Many("11N"),
            },
            new()
            {
                Title = "Zuntează-te",
                Text = "Piesele 2–9 valorează 5 puncte, iar 10–13 valorează 10. "
                    + "Formațiile tale fac 90 de puncte și ai două suite: apasă „Zuntează”.",
                Hint = "Apasă „Zuntează”.",
                Wait = TutWait.LayDown,
            },
            new()
            {
                Title = "Te-ai polvek!",
                Text = "Formațiile tale stau acum în coloana ta. Încheie tura: aruncă 2 albastru pe șirul aruncat.",
                Hint = "Aruncă 2 albastru: trage-o de pe tablă pe șirul aruncat.",
                Wait = TutWait.Discard,
                Tile = One("2A"),
            },
            new()
            {
                Title = "Urmează lipitul",
                Text = "Din tura de după zuntare poți lipi piese la formațiile de pe masă: "
                    + "la ale tale și la ale celorlalți jucători.",
                Hint = "Antrenorul trage și aruncă.",
                Coach = new(Draw: true, Melds: null, Discard: One("11R")),
            },
            new()
            {
                Title = "Trage o piesă",
                Text = "Atinge grămada.",
                Hint = "Atinge grămada ca să tragi o piesă.",
                Wait = TutWait.Draw,
            },
            new()
            {
                Title = "Lipește 8 roșu",
                Text = "8 roșu continuă suita ta 5 · 6 · 7. "
                    + "Trage-l de pe tablă peste ea: formațiile la care se potrivește o piesă se colorează verde.",
                Hint = "Trage 8 roșu peste suita ta 5 · 6 · 7 roșu.",
                Wait = TutWait.Add,
                Tile = One("8R"),
                MeldOwner = Lesson.PlayerSeat,
            },
            new()
            {
                Title = "Lipește și la formațiile altora",
                Text = "Seriei de 4 a antrenorului îi lipsește negrul: trage 4 negru peste ea. "
                    + "Punctele piesei lipite sunt ale tale.",
                Hint = "Trage 4 negru peste seria de 4 a antrenorului.",
                Wait = TutWait.Add,
                Tile = One("4N"),
                MeldOwner = Lesson.CoachSeat,
            },
            new()
            {
                Title = "Închide runda!",
                Text = "Ți-a rămas o singură piesă. "
                    + "Arunc-o pe șirul aruncat și ai închis: iei punctele pieselor puse pe masă, plus 50 pentru închidere.",
                Hint = "Aruncă ultima piesă, 7 albastru, și închizi runda.",
                Wait = TutWait.Discard,
                Tile = One("7A"),
            },
        ],
        Place = "tutorial",
        AchievementId = "primii_pasi",
        LogText = "A dus tutorialul până la capăt",
        EndTitle = "Felicitări, știi să joci!",
        EndText = "Ai tras, te-ai polvek, ai lipit și ai închis: asta e toată runda.\n"
            + "Mai sunt trei lucruri de învățat: jokerul, atu-ul și luatul din șirul aruncat. "
            + "Le arată lecția a doua, tot pe scurt.",
    };
}
