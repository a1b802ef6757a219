/*
 * Animates what a finished round brought, from the values before it to the values after it. The
 * constructor builds the nodes, Show places them and writes the starting values, and Tick then
 * works out the bar, the level and the chips from the time since the panel opened. The stored
 * progress is the switch between them: Tick does nothing until Show has set it, or once Hide has
 * cleared it. The level and chips last written are kept, so that Tick can tell when a label must
 * change.
 */
namespace Vano.View;

/// <summary>The two lines under a round's results: the experience bar that fills, and the chips that count up or down.</summary>
internal sealed class EndProgressLines
{
    private const float XpBarWidth = 430f;
    private const float CountDelay = 0.9f;
    private const float CountSeconds = 1.1f;
    private const float PopSeconds = 0.45f;
    private const float PopGrowth = 0.4f;
    private const string Separator = "   ·   ";

    private readonly RectNode endXp;
    private readonly ImageGraphic xpBadge;
    private readonly VanoText xpBadgeText;
    private readonly VanoText xpLabel;
    private readonly RectNode xpFill;
    private readonly VanoText xpGain;
    private readonly RectNode endChips;
    private readonly VanoText chipsLabel;
    private readonly VanoText chipsGain;

    private EndProgress? endProgress;
    private int xpShownLevel;
    /// <summary>
    /// When the badge changed to the new level, on the clock of Tick; null as long as no level was
    /// gained in this showing.
    /// </summary>
    private float? xpLevelUpAt;
    private int chipsCounted;

    public EndProgressLines(RectNode panel)
    {
        endXp = NewRect("Experienta", panel);
        (xpBadge, xpBadgeText) = MakeLevelBadge(endXp, 21);
        Place(xpBadge, Anchor.Left, new(6f, 0f), new(54f));
        xpLabel = FitOneLine(Label(endXp, "Nivel", FontBold, 23, TextAlign.MiddleLeft, TextMain), 16, 23);
        Place(xpLabel, Anchor.Left, new(72f, 0f), new(280f, 34f));
        xpFill = MakeBar(Place(NewRect("Bara", endXp), Anchor.Left, new(360f, 0f), new(XpBarWidth, 14f)));
        xpGain = FitOneLine(Label(endXp, "Castig", FontBold, 23, TextAlign.MiddleRight, Gold), 18, 23);
        Place(xpGain, Anchor.Right, new(-8f, 0f), new(370f, 34f));

        endChips = NewRect("Jetoane", panel);
        Place(Icon(endChips, CoinSprite, 42f, White), Anchor.Left, new(12f, 0f), new(42f));
        chipsLabel = Label(endChips, "Text", FontBold, 23, TextAlign.MiddleLeft, TextMain);
        Place(chipsLabel, Anchor.Left, new(72f, 0f), new(500f, 34f)).Wrap = false;
        chipsGain = Label(endChips, "Castig", FontBold, 24, TextAlign.MiddleRight, TextMain);
        Place(chipsGain, Anchor.Right, new(-8f, 0f), new(620f, 34f));
    }

    /// <summary>Shows the lines as they stood before the round.</summary>
    /// <returns>How far below the panel's top they end.</returns>
    public float Show(EndProgress progress, float top, float side)
    {
        endProgress = progress with { };
        // Without this, the pop of an earlier round would go on being worked out from its old
        // time.
        xpLevelUpAt = null;

        PlaceFromTop(endXp, top + 10f, 58f, side).Active = true;
        // Also sets the level that Tick compares with, so a gain is noticed just when the bar
        // passes into the new level.
        ShowLevel(progress.LevelBefore);
        ScaleAroundCenter(xpBadge.Node, 1f);
        SetXpBar(xpFill, XpBarWidth, progress.FractionBefore);
        var xpNote = string.IsNullOrEmpty(progress.XpNote) ? "" : progress.XpNote + Separator;
        xpGain.Text = xpNote + "+" + progress.XpGained + " XP";

        PlaceFromTop(endChips, top + 68f, 46f, side).Active = true;
        chipsLabel.Text = "Jetoane" + (string.IsNullOrEmpty(progress.ChipsNote) ? "" : Separator + progress.ChipsNote);
        SetChipsGain(progress, 0);
        return top + 112f;
    }

    public void Hide()
    {
        endProgress = null;
        endXp.Active = endChips.Active = false;
    }

    /// <param name="elapsed">The seconds since the panel opened.</param>
    public void Tick(float elapsed)
    {
        if (endProgress is not { } progress)
        {
            return;
        }

        // Runs from 0 at 0.9 s to 1 at 2 s. It isn't limited here, so what the lines show before
        // and after that span rests on how EaseOut treats values outside 0 to 1.
        var part = (elapsed - CountDelay) / CountSeconds;
        var (level, fill) = BarAt(progress, part);
        SetXpBar(xpFill, XpBarWidth, fill);
        if (level != xpShownLevel)
        {
            // True for one tick per showing, since ShowLevel stores the new level; the text about
            // the bonus replaces the experience gained.
            xpLevelUpAt = elapsed;
            ShowLevel(level);
            xpGain.Text = "NIVEL NOU   ·   +" + progress.LevelBonus + " jetoane";
        }

        if (xpLevelUpAt is { } poppedAt)
        {
            // The badge jumps to 1.4 times its size and shrinks evenly back to 1 in 0.45 s; the
            // inner Max holds it at 1 from then on.
            xpBadge.Node.Scale = new(1f + PopGrowth * MathF.Max(0f, 1f - (elapsed - poppedAt) / PopSeconds));
        }

        var chips = Maths.Round(EaseOut(part) * progress.ChipsDelta);
        // Frames that round to the same number leave the text alone.
        if (chips != chipsCounted)
        {
            SetChipsGain(progress, chips);
        }
    }

    /// <summary>With a new level the bar runs twice: to its end, then from empty.</summary>
    private static (int Level, float Fill) BarAt(EndProgress progress, float part)
    {
        if (progress.LevelAfter <= progress.LevelBefore)
        {
            return (progress.LevelBefore, float.Lerp(progress.FractionBefore, progress.FractionAfter, EaseOut(part)));
        }

        // Each half of the time is stretched to a full run of its own. From level 4 at 0.8 to
        // level 5 at 0.3, the bar goes from 0.8 to 1, then from 0 to 0.3. A gain of several levels
        // also takes two runs and jumps straight to the last one.
        return part < 0.5f
            ? (progress.LevelBefore, float.Lerp(progress.FractionBefore, 1f, EaseOut(2f * part)))
            : (progress.LevelAfter, progress.FractionAfter * EaseOut(2f * part - 1f));
    }

    private void ShowLevel(int level)
    {
        xpShownLevel = level;
        SetLevelBadge(xpBadge, xpBadgeText, level);
        xpLabel.Text = LevelTitle(level);
    }

    private void SetChipsGain(EndProgress progress, int counted)
    {
        chipsCounted = counted;
        var delta = progress.ChipsDelta;
        // The colour follows the whole change rather than the number counted so far, so it holds
        // from the first frame.
        var color = delta > 0 ? "#78DB8F" : delta < 0 ? "#F55247" : "#F8F5EDB0";
        // Works back from the final balance: with 1200 after a gain of 200, it reads 1000 at the
        // start and 1200 once all 200 are counted.
        chipsGain.Text = "<color=" + color + ">" + EndFigures.Signed(counted, delta)
            + "</color>      <color=#F8F5EDB0>ai acum</color>  " + Points(progress.ChipsAfter - delta + counted);
    }
}
