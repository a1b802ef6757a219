namespace Vano.View;

/// <summary>A panel's scrolling list of achievements, in two columns. Its cells are made when first needed, and kept.</summary>
internal sealed class AchievementList
{
    private const float AchievementPitch = 60f;

    private readonly ScrollView scroll;
    private readonly Action<string>? onClaim;
    private readonly List<AchievementCell> cells = [];

    /// <param name="top">How far below the panel's top edge the list begins.</param>
    /// <param name="bottom">How far above its bottom edge it ends.</param>
    public AchievementList(RectNode panel, float top, float bottom, Action<string>? onClaim)
    {
        this.onClaim = onClaim;
        var view = Stretch(NewRect("Lista realizarilor", panel), 0f, bottom, 0f, top);
        view.ClipSoftness = 12f;
        scroll = MakeScrollView(view);
        scroll.Elastic = true;
        scroll.Deceleration = 0.12f;
        MakeScrollbar(panel, scroll, top, bottom);
    }

    public void Show(IReadOnlyList<AchievementInfo> achievements)
    {
        while (cells.Count < achievements.Count)
        {
            cells.Add(BuildAchievementCell(cells.Count));
        }

        scroll.Content.Size = scroll.Content.Size with { Y = (achievements.Count + 1) / 2 * AchievementPitch + 14f };
        scroll.Scrollable = scroll.MaxOffset > 1f;
        foreach (var (i, cell) in cells.Index())
        {
            cell.Root.Active = i < achievements.Count;
            if (cell.Root.Active)
            {
                cell.FillAchievementCell(achievements[i]);
            }
        }
    }

    /// <param name="fraction">0 for the top, 1 for the end.</param>
    public void ScrollTo(float fraction) => scroll.ScrollTo(fraction);

    private AchievementCell BuildAchievementCell(int i)
    {
        var position = new Vector2(44f + i % 2 * 544f, -8f - i / 2 * AchievementPitch);
        var root = Place(NewRect($"Realizare {i}", scroll.Content), Anchor.TopLeft, position, new(528f, 54f));
        return new AchievementCell(root, onClaim);
    }
}
