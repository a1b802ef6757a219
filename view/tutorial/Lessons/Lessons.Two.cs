/*
 * Scripts the second lesson in the same form as the first, around the atu, the discard row and the
 * joker. One of the player's turns starts with 8A taken from the row and the closing turn with the
 * atu, so the stock serves in another order: 2N and 6G go to the player, 6R, 10G and 13A to the
 * coach. The coach must discard 8A just before the player takes it, since a player who has not yet
 * laid down may take the last discard alone. The step that takes it carries its own melds, while
 * the later lay-down falls back on the lesson's 3A 4A JK 6A.
 */
using static Vano.View.TileText;

namespace Vano.View;

internal static partial class Lessons
{
    /// <summary>Claiming the atu, taking from the row, exchanging a joker, and closing with the atu.</summary>
    public static Lesson LessonTwo { get; } = new()
    {
        Number = 2,
        Mine = Many("11A 8N 8R 4G 10R 11R 12R 13R 3A 4A 6A 7N 9N 1G"),
        Coach = Many("5G JK 7G 12G 12A 12N 8A 4N 5R 9A 2R 13N 9G 3R 5N"),
        Atu = Piece((int)TileColor.Negru, 8, copy: 1)!,
        Draws = Many("2N 6R 10G 6G 13A"),
        Melds = Melds("3A 4A JK 6A"),
        Steps =
        [
            new()
            {
                // The text promises the player the twin of the atu, so 8N must stay in the dealt
                // hand, and the atu is made as copy 1 of the same tile. The hand then goes from 14
                // through 2N drawn and 11A discarded; 8A completes 8N 8R 8A beside 10R to 13R, 15
                // + 40 = 55 points. With 4G discarded and 6G traded for the joker, 3A 4A JK 6A
                // goes down and 2N is discarded. That leaves 7N, 9N and 1G: the atu fills the run
                // 7 8 9, and 1G is the closing discard that doubles the round.
                Title = "Lecția a doua: atu-ul, șirul și jokerul",
                Text = "Piesa întoarsă cu fața în sus pe grămadă e atu-ul: acum e 8 negru. "
                    + "Tu ai primit la împărțire perechea lui, celălalt 8 negru.",
                Hint = "Apasă „Continuă” în balonul antrenorului.",
                Glow = Many("8N"),
            },
            new()
            {
                Title = "Antrenorul începe runda",
                Text = "Aruncă prima piesă, apoi e rândul tău.",
                Hint = "Antrenorul aruncă prima piesă.",
                Coach = new(Draw: false, Melds: null, Discard: One("4N")),
            },
            new()
            {
                Title = "Ai atu: +50 de puncte",
                Text = "Cine are perechea atu-ului o anunță în prima lui tură; altfel pierde bonusul. Apasă „Am atu”, jos.",
                Hint = "Apasă „Am atu”.",
                Wait = TutWait.ClaimAtu,
                Glow = Many("8N"),
            },
            new()
            {
                Title = "Trage o piesă",
                Text = "Atinge grămada. În prima tură nu se zuntează nimeni.",
                Hint = "Atinge grămada ca să tragi o piesă.",
                Wait = TutWait.Draw,
            },
            new()
            {
                Title = "Aruncă 11 albastru",
                Text = "Nu-ți folosește la nimic: trage-o de pe tablă pe șirul aruncat.",
                Hint = "Aruncă 11 albastru: trage-o de pe tablă pe șirul aruncat.",
                Wait = TutWait.Discard,
                Tile = One("11A"),
            },
            new()
            {
                Title = "Antrenorul s-a polvek cu un joker",
                Text = "Jokerul ține locul oricărei piese: în suita lui stă în locul lui 6 galben. "
                    + "La sfârșit a aruncat 8 albastru, exact piesa care îți face o serie de 8.",
                Hint = "Antrenorul trage, se zuntează și aruncă.",
                Coach = new(Draw: true, Melds: Melds("5G JK 7G | 12G 12A 12N"), Discard: One("8A")),
            },
            new()
            {
                Title = "Ia piesa din șirul aruncat",
                Text = "Cât nu ești polvek, poți lua doar ultima piesă aruncată și numai dacă te zuntezi cu ea. "
                    + "Atinge 8 albastru: te zuntezi cu seria de 8 și cu suita roșie.",
                Hint = "Atinge 8 albastru, ultima piesă din șirul aruncat.",
                Wait = TutWait.TakeRow,
                Glow = Many("8N 8R 10R 11R 12R 13R"),
                Melds = Melds("8N 8R 8A | 10R 11R 12R 13R"),
            },
            new()
            {
                Title = "Te-ai polvek luând din șir",
                Text = "Odată polvek, poți lua orice piesă din șir cu care faci o formație, "
                    + "dar iei și toate piesele aruncate după ea. Acum aruncă 4 galben.",
                Hint = "Aruncă 4 galben: trage-o de pe tablă pe șirul aruncat.",
                Wait = TutWait.Discard,
                Tile = One("4G"),
            },
            new()
            {
                Title = "Jokerul de pe masă se poate lua",
                Text = "Cine are piesa căreia îi ține locul o pune în formație și ia jokerul. Ție îți trebuie 6 galben.",
                Hint = "Antrenorul trage și aruncă.",
                Coach = new(Draw: true, Melds: null, Discard: One("5R")),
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
                Title = "6 galben: ia jokerul!",
                Text = "Trage 6 galben peste suita antrenorului: piesa rămâne acolo, iar jokerul vine pe tabla ta.",
                Hint = "Trage 6 galben peste suita 5 · joker · 7 a antrenorului.",
                Wait = TutWait.ReplaceJoker,
                Tile = One("6G"),
                MeldOwner = Lesson.CoachSeat,
            },
            new()
            {
                Title = "Jokerul luat se pune pe masă în aceeași tură",
                Text = "Fă cu el suita 3 · 4 · joker · 6 albastru (jokerul ține locul lui 5): apasă „Zuntează”. "
                    + "De acolo nu-l mai ia nimeni: un joker se schimbă o singură dată.",
                Hint = "Apasă „Zuntează”.",
                Wait = TutWait.LayDown,
                Glow = Many("3A 4A 6A JK"),
            },
            new()
            {
                Title = "Aruncă 2 negru",
                Text = "Ți-au rămas 7 și 9 negru, plus un 1 galben. Uită-te la atu: e 8 negru.",
                Hint = "Aruncă 2 negru: trage-o de pe tablă pe șirul aruncat.",
                Wait = TutWait.Discard,
                Tile = One("2N"),
            },
            new()
            {
                Title = "Atu-ul se ia doar ca să închizi",
                Text = "Cu el trebuie să faci o formație nouă din piese de pe tabla ta, "
                    + "iar restul pieselor să fie deja formații, cu una rămasă de aruncat.",
                Hint = "Antrenorul trage și aruncă.",
                Coach = new(Draw: true, Melds: null, Discard: One("9A")),
            },
            new()
            {
                Title = "Închide cu atu-ul!",
                Text = "7 · 8 · 9 negru e o suită, iar 1 galben rămâne de aruncat. Atinge atu-ul în loc să tragi. "
                    + "Închizi aruncând un 1, deci toată runda se înmulțește cu 2.",
                Hint = "Atinge atu-ul (8 negru, cu fața în sus pe grămadă).",
                Wait = TutWait.CloseAtu,
                Glow = Many("7N 9N 1G"),
            },
        ],
        Place = "tutorial · lecția a doua",
        AchievementId = "lectia_2",
        LogText = "A dus până la capăt lecția a doua a tutorialului",
        EndTitle = "Știi acum și jokerul, șirul și atu-ul!",
        EndText = "Ai anunțat atu-ul, te-ai polvek luând din șir, ai luat jokerul de pe masă și ai închis cu atu-ul.\n"
            + "Ai închis aruncând un 1, deci toată runda a fost înmulțită cu 2; cu un joker ar fi fost cu 4.",
    };
}
