/*
 * Lays out the prizes tab in two columns: prize steps and a note on the left, the last winners and
 * the player's medal counts on the right. The constructor builds the parts once, and Show refills
 * them from a BoardPage, or hides the pane for another tab or while nothing is loaded. Week and
 * month share one path, which reads places from Economy; the rating has another, which puts
 * leagues into the same rows and its rules into the note that otherwise stands in for missing
 * winners.
 */
namespace Vano.View;

/// <summary>The leaderboard's third tab: what each place or league pays, the last winners, and the player's own medals.</summary>
internal sealed class BoardPrizesPane
{
    private const int PodiumPlaces = 3;
    private const float LeftWidth = 500f;
    private const float RightX = 560f;
    private const float RightWidth = 524f;

    /// <summary>
    /// The medal codes in the order of BoardInfo.Trophies, weeks before months, as ShowTrophies
    /// pairs the two by index.
    /// </summary>
    private static readonly int[] TrophyMedals = [1, 2, 3, 11, 12, 13];

    private readonly RectNode root;
    private readonly VanoText prizeTitle;
    private readonly BoardPrizeRow[] steps;
    private readonly VanoText prizeNote;
    private readonly VanoText lastTitle;
    private readonly BoardWinnerRow[] winners;
    private readonly VanoText lastNote;
    private readonly (ImageGraphic Icon, VanoText Count)[] trophies;

    public BoardPrizesPane(RectNode root)
    {
        this.root = root;
        prizeTitle = Heading("Titlu premii", new(0f, -4f), LeftWidth);
        // Loops here and below, where queries over numbers and pairs would have the JIT compile the framework's code for them as
        // the board opens.
        steps = new BoardPrizeRow[Economy.BoardPlaces.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = new BoardPrizeRow(root, i, podium: i < PodiumPlaces);
        }
        prizeNote = Label(root, "Nota", FontRegular, 18, TextAlign.TopLeft, TextDim);
        prizeNote.LineSpacing = 0.9f;
        FitOneLine(Place(prizeNote, Anchor.TopLeft, new(0f, -362f), new(LeftWidth, 84f)), TypeFloor, TypeFloor);

        lastTitle = Heading("Titlu castigatori", new(RightX, -4f), RightWidth);
        winners = new BoardWinnerRow[PodiumPlaces];
        for (var i = 0; i < winners.Length; i++)
        {
            winners[i] = new BoardWinnerRow(root, i, RightX, RightWidth);
        }
        lastNote = Label(root, "Nimeni inca", FontRegular, 20, TextAlign.Center, TextDim);
        FitOneLine(Place(lastNote, Anchor.TopLeft, new(RightX, -38f), new(RightWidth, 144f)), 15, 20);

        Heading("Titlu trofee", new(RightX, -214f), RightWidth).Text = "TROFEELE TALE";
        trophies = new (ImageGraphic, VanoText)[TrophyMedals.Length];
        for (var i = 0; i < trophies.Length; i++)
        {
            trophies[i] = BuildTrophy(TrophyMedals[i], i);
        }
    }

    /// <summary>Shows the pane when the page is one of prizes, and hides it otherwise.</summary>
    public void Show(BoardPage page)
    {
        root.Active = page is { Ready: true, Tab: BoardTab.Prizes };
        if (!root.Active)
        {
            return;
        }

        if (page.ByRating)
        {
            RefreshRatingPrizes(page.Board);
        }
        else
        {
            RefreshBoardPrizes(page);
        }

        ShowTrophies(page.Board.Trophies);
    }

    private void RefreshBoardPrizes(BoardPage page)
    {
        // The code of the first place's medal; the next two places add 1 and 2 to it, so the week
        // gives 1, 2 and 3.
        var firstMedal = 1 + (page.Monthly ? PlayerProfile.MonthMedalOffset : 0);
        prizeTitle.Text = page.Monthly ? "PREMIILE LUNII" : "PREMIILE SĂPTĂMÂNII";
        for (var i = 0; i < steps.Length; i++)
        {
            // BoardPlaces holds the last place of each step. The first three are taken as single
            // places with a medal; a later step starts after the one before it, so bounds of 10
            // and 20 would give places 11–20, with the prize of place 20.
            var last = Economy.BoardPlaces[i];
            var (places, medal) = i < PodiumPlaces
                ? ($"Locul {last}   {Aside("+ medalie")}", firstMedal + i)
                : ($"Locurile {Economy.BoardPlaces[i - 1] + 1}–{last}", 0);
            steps[i].Show(places, Economy.BoardPrize(page.Monthly, last), medal);
        }

        prizeNote.Text = $"Premiu ia cine adună cel puțin {Points(page.PrizeMinXp)} XP în "
            + (page.Monthly ? "lună" : "săptămână") + $".\nMedalia se poartă lângă nume toată {page.PeriodWord} următoare.";
        lastTitle.Text = page.Monthly ? "CÂȘTIGĂTORII LUNII TRECUTE" : "CÂȘTIGĂTORII SĂPTĂMÂNII TRECUTE";
        lastNote.Text = (page.Monthly ? "Prima lună încă nu s-a încheiat" : "Prima săptămână încă nu s-a încheiat")
            + "\n(sau nimeni n-a adunat destulă experiență).";
        ShowWinners(page.Side.Last, firstMedal);
    }

    private void RefreshRatingPrizes(BoardInfo board)
    {
        prizeTitle.Text = "LIGILE ȘI PREMIUL DE SFÂRȘIT DE SEZON";
        var leagues = Rating.LeagueNames.Length;
        for (var league = 0; league < leagues; league++)
        {
            // The lowest league has no lower bound to name, so it is told by where the next one
            // starts.
            var range = league > 0 ? "de la " + Points(Rating.LeagueFrom[league]) : "sub " + Points(Rating.LeagueFrom[1]);
            // Without a rated round this season the player is in no league yet, so no row is
            // marked.
            var mine = board.MyRatedGames > 0 && league == Rating.League(board.MyRating);
            var text = $"{Rating.LeagueNames[league]}   {Aside(range)}" + (mine ? $"   <size=18>{InGold("TU")}</size>" : "");
            // Fills the rows from the bottom up, so that the highest league stands first: with 5
            // leagues, league 0 would go to row 4 and league 4 to row 0.
            steps[leagues - 1 - league].Show(text, Rating.SeasonPrize[league]);
        }

        // The last row has no league and would otherwise keep a step of the week's or month's
        // table. This counts on BoardPlaces having one entry more than there are leagues.
        steps[^1].Root.Active = false;
        prizeNote.Text = $"Premiul îl ia cine a jucat cel puțin {Rating.CalibrationGames} runde la rating în sezon."
            + $"\nLa sezonul nou, ratingul se apropie la jumătate de {Points(Rating.Start)}.";
        lastTitle.Text = "CUM SE SCHIMBĂ RATINGUL";
        lastNote.Text = "După fiecare rundă ești comparat cu fiecare jucător de la masă, după punctele rundei.\n"
            + "Calculatorul contează pe jumătate; masa cu prietenii nu se pune la rating. O rundă părăsită e o rundă pierdută.";
        // An empty list makes ShowWinners show the note, which carries the rating's rules here;
        // the medal code goes unused.
        ShowWinners([], firstMedal: 0);
    }

    /// <summary>Without winners, the note takes their room.</summary>
    private void ShowWinners(BoardEntry[] last, int firstMedal)
    {
        lastNote.Node.Active = last.Length == 0;
        // Entries past the third are left out, and spare rows are hidden. The medal follows from
        // the position in the list, not from the entry.
        for (var i = 0; i < winners.Length; i++)
        {
            winners[i].Root.Active = i < last.Length;
            if (i < last.Length)
            {
                winners[i].Show(last[i], firstMedal + i);
            }
        }
    }

    private void ShowTrophies(int[] counts)
    {
        for (var i = 0; i < trophies.Length; i++)
        {
            var (icon, label) = trophies[i];
            // The counts may be fewer than the medals, as their default is an empty array: with
            // [2] the first cell shows × 2 and the other five a dim × 0.
            var count = i < counts.Length ? counts[i] : 0;
            label.Text = $"× {count}";
            (label.Color, icon.Alpha) = count > 0 ? (TextMain, 1f) : (TextDim, 0.35f);
        }
    }

    private VanoText Heading(string name, Vector2 position, float width) =>
        Place(Label(root, name, FontBold, 19, TextAlign.MiddleLeft, TextDim), Anchor.TopLeft, position, new(width, 28f));

    private (ImageGraphic Icon, VanoText Count) BuildTrophy(int medalCode, int index)
    {
        var cell = Shape(root, $"Trofeu {index + 1}", White.WithAlpha(0.06f), 14f).Node;
        // Six cells of 82 at a pitch of 88 end at 560 + 5 * 88 + 82 = 1082, just inside the
        // column's 1084.
        Place(cell, Anchor.TopLeft, new(RightX + index * 88f, -250f), new(82f, 96f));
        var icon = MakeMedalIcon(cell, Anchor.Top, new(0f, -6f), 50f);
        SetMedal(icon, medalCode);
        var count = Label(cell, "Cate", FontBold, 21, TextAlign.Center, TextMain);
        return (icon, Place(count, Anchor.Bottom, new(0f, 6f), new(78f, 28f)));
    }
}
