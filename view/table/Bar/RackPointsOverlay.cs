/*
 * Shows points over the rack from a complete set of data handed to each Show. Badges and pill hang
 * under one layer stretched over the card layer, so Hide switches them off together. Badges are
 * made when a longer list first needs them, then reused; the pill is built once, and is sized,
 * coloured and placed anew whenever there is a total.
 */
namespace Vano.View;

/// <summary>The points drawn over the player's rack: a badge under each meld, and a pill with their total.</summary>
internal sealed class RackPointsOverlay
{
    private const float BadgeHeight = 24f;
    private const float BadgeDrop = 6f;
    private const float PillHeight = 40f;
    private const float PillPadding = 40f;
    private const float NarrowestPill = 150f;
    private const float PillLift = 6f;
    private const float EdgeMargin = 12f;

    private readonly RectNode rackLayer;
    private readonly RectNode rackTotal;
    private readonly RoundedShape rackTotalOutline;
    private readonly VanoText rackTotalText;
    /// <summary>
    /// Runs parallel to rackBadgeTexts: the same index is the same badge, and neither list ever
    /// shrinks.
    /// </summary>
    private readonly List<RectNode> rackBadges = [];
    private readonly List<VanoText> rackBadgeTexts = [];

    public RackPointsOverlay(RectNode cardLayer)
    {
        rackLayer = Stretch(NewRect("Puncte pe tabla", cardLayer));
        rackTotal = Place(NewRect("Total", rackLayer), Anchor.Center, Vector2.Zero, new(220f, PillHeight));
        // With this pivot the position is the pill's bottom right corner, so a longer text widens
        // it to the left.
        rackTotal.Pivot = Anchor.BottomRight;
        Stretch(Shape(rackTotal, "Fundal", Ink.WithAlpha(0.94f), 20f));
        rackTotalOutline = Stretch(Shape(rackTotal, "Contur", Gold, 20f, stroke: 2f));
        rackTotalText = Stretch(Label(rackTotal, "Text", FontRegular, 21, TextAlign.Center, TextMain));
    }

    /// <param name="totalAt">The screen point of the pill's bottom right corner.</param>
    /// <param name="rightInset">The safe area's, in canvas units.</param>
    public void Show(IReadOnlyList<RackBadge> badges, Vector2 totalAt, string? total, RackTotalState state, float rightInset)
    {
        rackLayer.Active = true;
        ShowBadges(badges);
        // Without a total only the pill goes; the badges stay.
        rackTotal.Active = !string.IsNullOrEmpty(total);
        if (!rackTotal.Active)
        {
            return;
        }

        rackTotalText.Text = total;
        // Measured after the text is set. A text 90 wide would need 130 and gets the least width,
        // 150; one 130 wide gets 170.
        rackTotal.Size = new(MathF.Max(rackTotalText.PreferredWidth + PillPadding, NarrowestPill), PillHeight);
        (rackTotalText.Color, rackTotalOutline.Color) = state switch
        {
            RackTotalState.Enough => (RackOk, RackOk),
            RackTotalState.NeedsRun => (RackWarn, RackWarn),
            _ => (TextMain, Gold.WithAlpha(0.6f)),
        };
        var corner = rackLayer.FromScreen(totalAt);
        // Positions count from the layer's centre, so half its width is the right edge. On a layer
        // 1000 wide with an inset of 40, the corner goes no further right than 500 − 40 − 12 =
        // 448. The height is only lifted, not limited.
        rackTotal.Position = new(MathF.Min(corner.X, rackLayer.Width / 2f - rightInset - EdgeMargin), corner.Y + PillLift);
    }

    public void Hide() => rackLayer.Active = false;

    private void ShowBadges(IReadOnlyList<RackBadge> badges)
    {
        while (rackBadges.Count < badges.Count)
        {
            BuildBadge();
        }

        // Runs over the badges made, not those given, to hide leftovers: with five made and three
        // given, the last two go off.
        for (var i = 0; i < rackBadges.Count; i++)
        {
            rackBadges[i].Active = i < badges.Count;
            if (rackBadges[i].Active)
            {
                // Low on the tiles' feet: it covers none of their marks, and stays clear of the row below.
                rackBadges[i].Position = rackLayer.FromScreen(badges[i].Screen) - new Vector2(0f, BadgeDrop);
                rackBadgeTexts[i].Text = $"{badges[i].Points} p";
            }
        }
    }

    /// <summary>
    /// Leaves the badge at the centre with no text; ShowBadges fills in both in the same call.
    /// </summary>
    private void BuildBadge()
    {
        var badge = Place(NewRect("Formatie", rackLayer), Anchor.Center, Vector2.Zero, new(64f, BadgeHeight));
        Stretch(Shape(badge, "Fundal", Ink.WithAlpha(0.96f), BadgeHeight / 2f));
        Stretch(Shape(badge, "Contur", Gold.WithAlpha(0.85f), BadgeHeight / 2f, stroke: 1.5f));
        rackBadgeTexts.Add(Stretch(Label(badge, "Text", FontRegular, TypeFloor, TextAlign.Center, GoldBright)));
        rackBadges.Add(badge);
    }
}
