/*
 * Draws one achievement as a row that is built once and refilled whenever the list shows new data.
 * The constructor makes every element, including those for states that exclude each other, and
 * FillAchievementCell then sets colours, texts and visibility for the achievement at hand. Because
 * a row may be given another achievement later, the claim button reads the id from a field at the
 * moment of the press. Filling also narrows the texts beside the button and centres them by their
 * measured height.
 */
namespace Vano.View;

/// <summary>An achievement in a list: its picture, what to do, and its reward or the button that claims it.</summary>
internal sealed class AchievementCell
{
    public const float Height = 68f;

    private const float TitleHeight = 26f;
    private const float LineHeight = 20f;
    private const float ClaimWidth = 150f;

    private static readonly Vector2 TextSize = new(360f, TitleHeight);

    private readonly RoundedShape back;
    private readonly RoundedShape icon;
    private readonly ImageGraphic star;
    private readonly ImageGraphic art;
    private readonly VanoText title;
    private readonly VanoText description;
    private readonly RoundedShape rewardBack;
    private readonly RoundedShape rewardOutline;
    private readonly VanoText reward;
    private readonly ButtonView claim;
    /// <summary>
    /// The id that a press of the button claims; null unless the achievement is ready, and then a
    /// press does nothing.
    /// </summary>
    private string? claimableId;

    public AchievementCell(RectNode root, Action<string>? onClaim)
    {
        Root = root;
        back = Stretch(Shape(root, "Fundal", White, 14f));
        icon = Place(Shape(root, "Cerc", Gold, 19f), Anchor.Left, new(10f, 0f), new(38f));
        star = Icon(icon.Node, StarSprite, 23f, GoldInk);
        // Lies over the same spot as the circle with the star; ShowPicture leaves one of the two
        // to be seen.
        art = Place(Image(root, "Desen", sprite: null, keepAspect: true), Anchor.Left, new(9f, 0f), new(40f));
        title = Label(root, "Titlu", FontBold, 21, TextAlign.MiddleLeft, TextMain);
        FitOneLine(Place(title, Anchor.TopLeft, new(60f, -4f), TextSize), 15, 21);
        // What to do may take a second line rather than shrink below the floor.
        description = Label(root, "Ce ai de facut", FontRegular, TypeFloor, TextAlign.TopLeft, TextDim);
        description.LineSpacing = 0.9f;
        // Smallest and largest size are both TypeFloor, so the text keeps its size; the box is 42
        // high, enough for two lines of 20.
        FitOneLine(Place(description, Anchor.TopLeft, new(60f, -TitleHeight), TextSize with { Y = 2f * LineHeight + 2f }), TypeFloor, TypeFloor);
        rewardBack = AsTag(Shape(root, "Rasplata", Gold, 15f));
        rewardOutline = AsTag(Shape(root, "Rasplata contur", White.WithAlpha(0.25f), 15f, stroke: 2f));
        reward = AsTag(Label(root, "Puncte", FontBold, 18, TextAlign.Center, GoldInk));
        claim = StylePrimary(Place(MakeButton(root, "Ia", 19, Claim), Anchor.Right, new(-8f, 0f), new(ClaimWidth, 40f)));

        void Claim()
        {
            if (!string.IsNullOrEmpty(claimableId))
            {
                onClaim?.Invoke(claimableId);
            }
        }
    }

    public RectNode Root { get; }

    /// <summary>
    /// Sets everything that depends on the achievement, so nothing of the row's previous one
    /// remains.
    /// </summary>
    public void FillAchievementCell(AchievementInfo info)
    {
        var lit = info.Ready || info.Done;
        claimableId = info.Ready ? info.Id : null;
        // Three strengths of background: 30% gold when ready to claim, 11% gold once claimed, 5%
        // white before that.
        back.Color = lit ? Gold.WithAlpha(info.Ready ? 0.3f : 0.11f) : White.WithAlpha(0.05f);
        ShowPicture(AchievementSprite(info.Id), lit);
        ShowReward(info);

        title.Text = info.Title + (info.Prize is null ? "" : $"   <size=18>{InGold($"+ {info.Prize}")}</size>");
        title.Color = lit ? TextMain : TextMain.WithAlpha(0.8f);
        // The count keeps to one line with its dot: a wrapped description moves it whole.
        description.Text = info.Description + (lit || info.Progress is null ? "" : "   ·\u00A0\u00A0\u00A0" + info.Progress);
        // The claim button is wider than the tag whose place it takes.
        var room = info.Ready ? TextSize.X - (ClaimWidth - 94f) : TextSize.X;
        // A ready row has 360 - (150 - 94) = 304 for its texts. They start at 60 and end at 364,
        // just short of the button, whose left edge is at 370 in a row 528 wide. The width is set
        // before the height is measured below, so that a wrap it causes is counted.
        title.Node.Size = title.Node.Size with { X = room };
        description.Node.Size = description.Node.Size with { X = room };

        // The title and what to do stand as one block in the middle of the row, of one line or two.
        var lines = description.PreferredHeight > 1.5f * LineHeight ? 2 : 1;
        // One line leaves (68 - 26 - 20) / 2 = 11 above the block, two lines leave 1.
        var top = (Height - TitleHeight - lines * LineHeight) / 2f;
        title.Node.Position = title.Node.Position with { Y = -top };
        description.Node.Position = description.Node.Position with { Y = -top - TitleHeight };
    }

    private static Sprite? AchievementSprite(string? id) =>
        string.IsNullOrEmpty(id) ? null : LoadSprite("Vano/IconRealizare_" + id);

    /// <summary>
    /// Puts the filled back, the outline and the points on the same spot, so that they read as one
    /// tag.
    /// </summary>
    private static T AsTag<T>(T element)
        where T : RectElement => Place(element, Anchor.Right, new(-10f, 0f), new(92f, 30f));

    private void ShowPicture(Sprite? picture, bool lit)
    {
        SetSprite(art, picture);
        art.Color = lit ? GoldBright : White.WithAlpha(0.36f);
        // The circle stands in when no picture was found. The star is its child and disappears
        // with it.
        icon.Node.Active = picture is null;
        icon.Color = lit ? Gold : White.WithAlpha(0.1f);
        star.Color = lit ? GoldInk : White.WithAlpha(0.32f);
    }

    /// <summary>
    /// Shows one of three forms: the button when ready, the filled tag when claimed, the outlined
    /// tag otherwise. Ready is tested in each, so the tag never lies under the button.
    /// </summary>
    private void ShowReward(AchievementInfo info)
    {
        claim.Rect.Active = info.Ready;
        claim.Label.Text = "Ia +" + Points(info.Reward);
        rewardBack.Node.Active = info.Done && !info.Ready;
        rewardOutline.Node.Active = !info.Done && !info.Ready;
        reward.Node.Active = !info.Ready;
        reward.Text = "+" + Points(info.Reward);
        reward.Color = info.Done ? GoldInk : TextDim;
    }
}
