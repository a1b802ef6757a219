/*
 * Builds the badge icons once under a single root node and lays them out again each time Show is
 * called. Show first sets which badges are visible, then walks from left to right adding a step
 * for each visible one, and returns the unscaled width. CardView.LayNameLine turns that width into
 * a scale and a left edge, and hands both to MoveTo, which moves the whole row through its root.
 */
namespace Vano.View;

/// <summary>The row of badges after the name on a seat's card: medal, account, level, league and host.</summary>
internal sealed class CardBadges
{
    private const float Size = 38f;
    private const float Step = 41f;
    /// <summary>
    /// Includes the gap before the tag, so the tag itself is 46 - 4 = 42 wide.
    /// </summary>
    private const float LeagueStep = 46f;
    private const float HostStep = 42f;
    private const float Gap = 4f;

    /// <summary>The row's middle, from the card's top edge.</summary>
    private const float RowY = -24f;

    private readonly RectNode root;
    private readonly ImageGraphic levelBadge;
    private readonly VanoText levelText;
    private readonly ImageGraphic verified;
    private readonly ImageGraphic medal;
    private readonly LeagueTag league;
    private readonly RectNode hostIcon;

    public CardBadges(RectNode card)
    {
        root = Place(NewRect("Insigne", card), Anchor.TopLeft, Vector2.Zero, Vector2.Zero);
        (levelBadge, levelText) = MakeLevelBadge(root, 17);
        Place(levelBadge, Anchor.Left, Vector2.Zero, new(Size));
        verified = MakeVerifiedIcon(root, Anchor.Left, Vector2.Zero, Size);
        medal = MakeMedalIcon(root, Anchor.Left, Vector2.Zero, Size);
        league = MakeLeagueTag(root, Anchor.Left, Vector2.Zero, new(LeagueStep - Gap, 26f), 16);
        hostIcon = MakeHostIcon(root, Anchor.Left, Vector2.Zero, Size).Node;
    }

    /// <returns>The row's width at full size.</returns>
    public float Show(PlayerCard info)
    {
        SetMedal(medal, info.Medal);
        verified.Node.Active = info.Verified || info.Vip;
        VipBadge(verified, info.Vip);
        SetLevelBadge(levelBadge, levelText, info.Level);
        SetLeagueTag(league, info.League);
        hostIcon.Active = info.Host;

        // Reads the Active flags set above, so the badges must be set before they are placed. The
        // level badge has no condition and always takes 38. Medal, verified, level, league and
        // host together give 41 + 41 + 38 + 46 + 42 = 208.
        var end = medal.Node.Active ? Step : 0f;
        verified.Node.Position = new(end, 0f);
        end += verified.Node.Active ? Step : 0f;
        levelBadge.Node.Position = new(end, 0f);
        end += Size;
        league.Root.Position = new(end + Gap, 0f);
        end += league.Root.Active ? LeagueStep : 0f;
        hostIcon.Position = new(end + Gap + Size / 2f, 0f);
        return end + (hostIcon.Active ? HostStep : 0f);
    }

    public void MoveTo(float left, float scale) => (root.Position, root.Scale) = (new(left, RowY), new(scale));
}
