/*
 * Lets the player choose level, seats and mode, and explains what each choice means or why it is
 * closed. Show takes over the choices from a TableSetupInfo, ShowOffer renews only what the player
 * has and may open, and the buttons change one choice at a time. Each of these stores its values
 * in fields and then calls RefreshSetup, which repaints buttons, hints and START from them. START
 * passes on seats and level; the mode has to be read from SetupMode.
 */
namespace Vano.View;

/// <summary>The new-table dialog: the level, the number of seats and whom to play with.</summary>
internal sealed class TableSetupScreen : PanelScreen
{
    private const float Side = 30f;

    private static readonly string[] SeatCounts = ["2", "3", "4"];
    /// <summary>
    /// The position of a name is its number in TableModes, because the button's index goes straight
    /// to SelectMode.
    /// </summary>
    private static readonly string[] ModeNames = ["Masă publică", "Doar calculatorul", "Turneu"];

    private readonly ChipsPill setupPill;
    private readonly VanoText setupStats;
    private readonly ButtonView[] levelButtons;
    private readonly VanoText setupHint;
    private readonly ButtonView[] playerButtons;
    private readonly ButtonView[] modeButtons;
    private readonly VanoText setupModeHint;
    private readonly ButtonView startButton;

    /// <summary>
    /// The last info received. The empty one it starts with has no tags or hints, which the
    /// painting code takes as nothing to show.
    /// </summary>
    private TableSetupInfo offer = new();
    private int setupLevel = 1;
    private int setupPlayers = TableSeats.Most;
    private int setupMaxLevel = TableLevels.Highest;
    private bool setupBusy;
    private string? setupBusyText;

    /// <param name="onStartTable">Takes the seats and the level.</param>
    public TableSetupScreen(RectNode canvas, Action<int, int>? onStartTable, Action? onClose)
        : base(canvas, "Masa noua", new(0f, 30f), new(980f, 810f))
    {
        AddTitle("Masă nouă", 46, top: 34f, Side);
        var pill = Place(Shape(Panel, "Puncte", White.WithAlpha(0.07f), 26f), Anchor.Top, new(0f, -106f), new(300f, 48f));
        setupPill = MakeChipsPill(pill, coinSize: 28f, valueSize: 23);
        setupStats = BuildLine("Statistici", 21, top: 164f, height: 28f);

        BuildCaption("Eticheta nivel", "NIVELUL MESEI", top: 214f);
        levelButtons = MakeChoices(Panel, TableLevels.LevelNames, 25, top: 246f, new(220f, 76f), pitch: 236f, SelectLevel);
        // PaintLevels puts a smaller tag on a second line below the level's name, so the lines are
        // set closer together.
        Array.ForEach(levelButtons, button => button.Label.LineSpacing = 0.9f);
        // The harder levels take two lines to explain, which must grow away from the buttons.
        setupHint = BuildLine("Explicatie nivel", 23, top: 330f, height: 52f, side: 2f * Side);
        setupHint.Align = TextAlign.TopCenter;

        BuildCaption("Eticheta jucatori", "JUCĂTORI LA MASĂ", top: 394f);
        playerButtons = MakeChoices(Panel, SeatCounts, 28, top: 430f, new(140f, 64f), pitch: 156f, ChooseSeats);

        BuildCaption("Eticheta fel", "CU CINE JOCI", top: 520f);
        modeButtons = MakeChoices(Panel, ModeNames, 24, top: 556f, new(268f, 64f), pitch: 282f, SelectMode);
        setupModeHint = BuildLine("Explicatie fel", 21, top: 632f, height: 28f);

        // The fields are read when the button is pressed, so the callback gets the choices as they
        // stand then, not those from construction.
        startButton = MakeButton(Panel, "START", 30, () => onStartTable?.Invoke(setupPlayers, setupLevel));
        Place(startButton, Anchor.Bottom, new(0f, 40f), new(340f, 74f));
        CloseX(Panel, onClose);
    }

    public int SetupMode { get; private set; }

    private bool LevelLocked => setupLevel > setupMaxLevel;

    /// <summary>
    /// Sets the choices before ShowOffer, which repaints from them. The level is held to what is
    /// open, so the dialog never opens on a locked one: level 2 with a MaxLevel of 1 opens on 1.
    /// </summary>
    public void Show(TableSetupInfo info)
    {
        setupPlayers = Math.Clamp(info.Players, TableSeats.Fewest, TableSeats.Most);
        setupLevel = Math.Clamp(info.Level, 0, TableLevels.Clamp(info.MaxLevel));
        SetupMode = TableModes.Clamp(info.Mode);
        ShowOffer(info);
        Open();
    }

    /// <summary>Shows the player's chips and what they open, and leaves the choices as they stand.</summary>
    public void ShowOffer(TableSetupInfo info)
    {
        offer = info;
        // The chosen level is not lowered with the limit. If 2 is chosen and the limit drops to 1,
        // the choice stays, LevelLocked becomes true and START goes off.
        setupMaxLevel = TableLevels.Clamp(info.MaxLevel);
        setupPill.SetChips(info.Points);
        (setupStats.Text, setupStats.Color) = (info.Stats, info.StatsIsWarning ? Warning : TextDim);
        RefreshSetup();
    }

    public void SelectMode(int mode)
    {
        SetupMode = TableModes.Clamp(mode);
        RefreshSetup();
    }

    /// <summary>A locked level can be chosen too: the dialog then says why it is locked.</summary>
    public void SelectLevel(int level)
    {
        setupLevel = TableLevels.Clamp(level);
        RefreshSetup();
    }

    /// <summary>While busy, START is off and <paramref name="text"/> says what is awaited.</summary>
    public void SetBusy(bool busy, string? text)
    {
        // Skips the repaint when neither the flag nor the text has changed, so callers may repeat
        // the same state freely.
        if ((busy, text) != (setupBusy, setupBusyText))
        {
            (setupBusy, setupBusyText) = (busy, text);
            RefreshSetup();
        }
    }

    private void ChooseSeats(int button)
    {
        // Buttons count from 0 and seats from TableSeats.Fewest, so the labels in SeatCounts must
        // begin at that number and rise by one.
        setupPlayers = TableSeats.Fewest + button;
        RefreshSetup();
    }

    /// <summary>
    /// Works out the whole look from the fields alone, so it can run after any change and in any
    /// order. A new choice needs only to set its field and call this.
    /// </summary>
    private void RefreshSetup()
    {
        PaintLevels();
        StyleChoices(playerButtons, setupPlayers - TableSeats.Fewest);
        StyleChoices(modeButtons, SetupMode);

        var (modeText, modeCanStart) = ExplainMode();
        (setupModeHint.Text, setupModeHint.Color) = (modeText, modeCanStart ? TextDim : Warning);
        (setupHint.Text, setupHint.Color) = ExplainLevel();

        // START needs all three: a mode whose fee can be paid, an open level, and no wait in
        // progress.
        var canStart = modeCanStart && !LevelLocked && !setupBusy;
        EnablePrimary(startButton, canStart);
    }

    private void PaintLevels()
    {
        foreach (var (level, button) in levelButtons.Index())
        {
            // With no entry for this level the tag is null, and the button shows just the name.
            var tag = offer.Tags?.ElementAtOrDefault(level);
            button.Label.Text = TableLevels.LevelNames[level] + (tag is null ? "" : "\n<size=19>" + tag + "</size>");
            if (level <= setupMaxLevel)
            {
                StyleChoice(button, level == setupLevel);
            }
            else
            {
                // A locked level keeps the plain secondary look even when chosen; only its outline
                // turns to the warning colour, to match the hint below.
                StyleSecondary(button, active: false).Outline.Color = level == setupLevel ? Warning : SkinOff.Edge;
            }
        }
    }

    private (string? Text, Color Color) ExplainLevel()
    {
        // Checked first, so while waiting the awaited thing takes the place of the level's hint,
        // even for a locked level.
        if (setupBusy)
        {
            return (setupBusyText, Gold);
        }

        var (texts, color) = LevelLocked ? (offer.LockedHints, Warning) : (offer.Hints, TextDim);
        return (texts?.ElementAtOrDefault(setupLevel), color);
    }

    private (string Text, bool CanStart) ExplainMode()
    {
        // A locked choice is priced as the highest open level, the one a start would be capped to:
        // with 2 chosen and 1 open, the fee and prize are those of level 1.
        var level = Math.Min(setupLevel, setupMaxLevel);
        var fee = Economy.ArenaFee(level);
        // SetupMode is always clamped, so the two last cases can only mean the tournament. The fee
        // is tested first; holding exactly the fee is enough to enter.
        return SetupMode switch
        {
            TableModes.Public =>
                ("Te așezi cu alți jucători care caută o masă; locurile rămase libere le ia calculatorul.", true),
            TableModes.Computer =>
                ("Joci doar cu calculatorul: runda pornește pe loc și te așteaptă dacă pierzi legătura.", true),
            _ when offer.Points < fee =>
                ($"Turneul are o taxă de {Points(fee)} de jetoane, iar tu ai {Points(offer.Points)}.", false),
            _ => (Economy.ArenaRounds + " runde la aceeași masă. Taxă " + Points(fee)
                + " de jetoane; primul loc la puncte ia " + Points(Economy.ArenaPrize(level, setupPlayers)) + ".", true),
        };
    }

    private VanoText BuildLine(string name, int size, float top, float height, float side = Side) =>
        PlaceFromTop(FitOneLine(Label(Panel, name, FontRegular, size, TextAlign.Center, TextDim), 17, size), top, height, side);

    private void BuildCaption(string name, string text, float top) =>
        PlaceFromTop(Label(Panel, name, FontBold, 19, TextAlign.Center, TextDim, text), top, 26f, Side);
}
