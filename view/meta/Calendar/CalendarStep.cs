/*
 * Builds one milestone plate of the calendar and repaints it from each CalendarInfo. The
 * constructor puts both the claim button and the state text at the right end of the plate, and
 * Show switches on just one of them. A press only hands the index to onClaim; the plate itself
 * changes when Show gets new data.
 */
namespace Vano.View;

/// <summary>One milestone of the month calendar: its days, and its reward, its button or its "taken" mark.</summary>
internal sealed class CalendarStep
{
    private const float Pitch = 264f;
    private const float Radius = 16f;
    private const float StepWidth = 254f;
    private const float NameLeft = 14f;
    private const float ClaimWidth = 148f;
    private const float ClaimRight = 6f;

    // Between the days and the claim button, so that a long word for "days" stops short of it.
    private const float NameGap = 6f;

    private readonly int index;
    private readonly RectNode root;
    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly VanoText name;
    private readonly VanoText state;
    private readonly ButtonView claim;

    public CalendarStep(RectNode strip, int index, Action<int> onClaim)
    {
        this.index = index;
        // Centres the row of steps on the strip: with four milestones the offsets are -1.5, -0.5,
        // 0.5 and 1.5 pitches, so the first stands at x -396 and the last at 396.
        var x = (index - (Economy.CalendarDays.Length - 1) / 2f) * Pitch;
        root = Place(NewRect($"Prag {index + 1}", strip), Anchor.Top, new(x, -84f), new(StepWidth, 62f));
        back = Stretch(Shape(root, "Fundal", White, Radius));
        outline = Stretch(Shape(root, "Contur", Hairline, Radius, stroke: 2f));
        name = Label(root, "Zile", FontBold, 22, TextAlign.MiddleLeft, TextMain);
        // What the button leaves for the days: 254 - 14 - 6 - 148 - 6 = 80.
        const float nameWidth = StepWidth - NameLeft - NameGap - ClaimWidth - ClaimRight;
        FitOneLine(Place(name, Anchor.Left, new(NameLeft, 0f), new(nameWidth, 34f)), TypeFloor, 22);
        state = Label(root, "Stare", FontBold, 21, TextAlign.MiddleRight, TextDim);
        FitOneLine(Place(state, Anchor.Right, new(-18f, 0f), new(120f, 34f)), 14, 21);
        claim = StylePrimary(Place(
            MakeButton(root, "Ia", 19, () => onClaim(index)), Anchor.Right, new(-ClaimRight, 0f), new(ClaimWidth, 44f)));
    }

    public void Show(CalendarInfo info)
    {
        // Hides a step that has no milestone and leaves before the arrays are read past their end.
        root.Active = index < info.Milestones.Length;
        if (!root.Active)
        {
            return;
        }

        var taken = info.Taken[index];
        // A claimed milestone counts as taken even if Ready is set too, so no button shows for it.
        var ready = !taken && info.Ready[index];
        var reward = Points(info.Rewards[index]);

        name.Text = $"{info.Milestones[index]} zile";
        name.Alpha = ready || taken ? 1f : 0.8f;
        back.Color = ready ? Gold.WithAlpha(0.28f) : taken ? Gold.WithAlpha(0.11f) : White.WithAlpha(0.06f);
        outline.Color = ready ? Gold.WithAlpha(0.85f) : White.WithAlpha(0.12f);
        claim.Rect.Active = ready;
        claim.Label.Text = $"Ia +{reward}";
        state.Node.Active = !ready;
        (state.Text, state.Color) = taken ? ("LUATĂ", Gold.WithAlpha(0.85f)) : ($"+{reward}", TextDim);
    }
}
