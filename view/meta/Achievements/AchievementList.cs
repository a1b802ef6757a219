namespace Vano.View;

/// <summary>A panel's scrolling list of achievements, in two columns.</summary>
internal sealed class AchievementList
{
    private const float AchievementPitch = 74f;

    private readonly ScrollView scroll;
    private readonly Action<string>? onClaim;
    private readonly ViewPool<AchievementCell> cells;

    /// <param name="top">How far below the panel's top edge the list begins.</param>
    /// <param name="bottom">How far above its bottom edge it ends.</param>
    public AchievementList(RectNode panel, float top, float bottom, Action<string>? onClaim)
    {
        this.onClaim = onClaim;
        scroll = MakePanelList(panel, "Lista realizarilor", top, bottom);
        cells = new(BuildAchievementCell, cell => cell.Root);
    }

    public void Show(IReadOnlyList<AchievementInfo> achievements)
    {
        SetListHeight(scroll, (achievements.Count + 1) / 2 * AchievementPitch + 14f);
        cells.ShowFirst(achievements.Count);
        foreach (var (i, achievement) in achievements.Index())
        {
            cells[i].FillAchievementCell(achievement);
        }
    }

    /// <param name="fraction">0 for the top, 1 for the end.</param>
    public void ScrollTo(float fraction) => scroll.ScrollTo(fraction);

    private AchievementCell BuildAchievementCell(int i)
    {
        var position = new Vector2(44f + i % 2 * 544f, -8f - i / 2 * AchievementPitch);
        var root = Place(NewRect($"Realizare {i}", scroll.Content), Anchor.TopLeft, position, new(528f, AchievementCell.Height));
        return new AchievementCell(root, onClaim);
    }
}
