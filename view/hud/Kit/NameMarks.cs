namespace Vano.View;

/// <summary>What follows a player's name: a medal, the mark of a saved account or a VIP, and the level badge.</summary>
internal sealed class NameMarks
{
    /// <summary>The room that one mark takes.</summary>
    public const float Pitch = 46f;

    private const float Gap = 8f;

    private readonly ImageGraphic medalIcon;
    private readonly ImageGraphic verifiedIcon;
    private readonly ImageGraphic levelBadge;
    private readonly VanoText levelNumber;

    /// <param name="anchor">The name's own anchor, on the parent's left edge.</param>
    public NameMarks(
        RectNode parent, Vector2 anchor, (float Y, float Size) medal, (float Y, float Size) verified, (float Y, float Size) badge,
        int badgeFontSize)
    {
        medalIcon = MakeMedalIcon(parent, anchor, new(0f, medal.Y), medal.Size);
        verifiedIcon = MakeVerifiedIcon(parent, anchor, new(0f, verified.Y), verified.Size);
        (levelBadge, levelNumber) = MakeLevelBadge(parent, badgeFontSize);
        Place(levelBadge, anchor, new(0f, badge.Y), new(badge.Size));
    }

    public void ShowAfter(TextGraphic name, int medal, bool verified, bool vip, int level)
    {
        SetMedal(medalIcon, medal);
        verifiedIcon.Node.Active = verified || vip;
        VipBadge(verifiedIcon, vip);
        SetLevelBadge(levelBadge, levelNumber, level);

        var x = name.Node.Position.X + MathF.Min(name.PreferredWidth, name.Node.Width) + Gap;
        foreach (var mark in (ReadOnlySpan<RectNode>)[medalIcon.Node, verifiedIcon.Node, levelBadge.Node])
        {
            mark.Position = mark.Position with { X = x };
            x += mark.Active ? Pitch : 0f;
        }
    }
}
