/*
 * Keeps the last MenuInfo and the last right-hand limit, and lays out the name, its marks and the
 * experience bar from the two together. Show brings new data and FitBefore a new limit, and each
 * ends in LayOut. MenuScreen calls FitBefore on each tick, so it compares before it works.
 */
namespace Vano.View;

/// <summary>The player at the top of the main menu: avatar, name and marks, level, experience and chips.</summary>
internal sealed class MenuHeader
{
    private const float TextLeft = 160f;
    private const float WidestName = 370f;
    private const float XpBarWidth = 300f;
    private const float XpGap = 12f;
    private const float WidestFrame = 118f;

    private readonly FramedAvatar avatar;
    private readonly NameMarks marks;
    private readonly VanoText name;
    private readonly VanoText level;
    private readonly RectNode xpBar;
    private readonly RectNode xpFill;
    private readonly VanoText xp;
    private readonly ChipsPill pill;

    private MenuInfo shown;
    /// <summary>
    /// The huge starting limit lets Show lay out at full widths before any limit is known. The
    /// language is part of the key because translated text changes the measured width of the
    /// experience text.
    /// </summary>
    private (float Right, int Language) fittedTo = (float.MaxValue, Limba.Current);

    public MenuHeader(RectNode bar, AvatarPictures avatars)
    {
        avatar = new FramedAvatar(bar, avatars, Anchor.Left, new(40f, 0f), new(37f, 0f));
        marks = new NameMarks(bar, Anchor.Left, medal: (27f, 42f), verified: (27f, 42f), badge: (27f, 42f), badgeFontSize: 19);
        name = Literal(FitOneLine(Text("Nume", FontBold, 32, TextMain, new(TextLeft, 26f), new(420f, 42f)), 18, 32));
        level = Text("Nivel", FontBold, 20, Gold, new(TextLeft, -8f), new(420f, 28f));
        xpBar = Place(NewRect("Bara", bar), Anchor.Left, new(TextLeft, -34f), new(XpBarWidth, 10f));
        xpFill = MakeBar(xpBar);
        xp = Text("Experienta", FontRegular, 18, TextDim, new(472f, -34f), new(220f, 26f));
        var pillBack = Shape(bar, "Jetoane", White.WithAlpha(0.07f), 29f);
        pill = MakeChipsPill(Place(pillBack, Anchor.Right, new(-40f, 0f), new(300f, 52f)), 30f, 24);

        VanoText Text(string node, Font font, int size, Color color, Vector2 position, Vector2 box) =>
            Place(Label(bar, node, font, size, TextAlign.MiddleLeft, color), Anchor.Left, position, box);
    }

    public void Show(MenuInfo info)
    {
        shown = info;
        name.Text = info.Name;
        name.Color = info.Vip ? GoldBright : TextMain;
        avatar.Show(info.Name, info.Avatar, info.Frame, WidestFrame);
        level.Text = LevelTitle(info.Level);
        xp.Text = info.XpText;
        pill.SetChips(info.Chips);
        // Comes last because the layout measures the experience text and places the marks after
        // the name, both of which must already be set.
        LayOut();
    }

    /// <summary>On a narrow screen the name and the bar give way, so that nothing passes <paramref name="right"/>.</summary>
    public void FitBefore(float right)
    {
        if (fittedTo != (right, Limba.Current))
        {
            fittedTo = (right, Limba.Current);
            LayOut();
        }
    }

    private void LayOut()
    {
        var room = fittedTo.Right - TextLeft;
        // Vip and verified share one place, so a player with both and a medal counts two marks,
        // not three.
        var markCount = (shown.Vip || shown.Verified ? 1 : 0) + (shown.Medal > 0 ? 1 : 0);
        // The marks counted above are taken out of the name's own width, so name and marks
        // together keep within 370. One further pitch is held back from the room whatever the
        // marks are.
        var nameWidth = MathF.Min(WidestName, room - NameMarks.Pitch) - NameMarks.Pitch * markCount;
        name.Node.Size = name.Node.Size with { X = nameWidth };
        marks.ShowAfter(name, shown.Medal, shown.Verified, shown.Vip, shown.Level);

        // The text keeps its width and the bar gives way. With a limit of 560 the room is 400; a
        // text 150 wide leaves the bar 238, and the text starts at 410 and ends exactly at 560.
        var barWidth = MathF.Min(XpBarWidth, room - XpGap - xp.PreferredWidth);
        xpBar.Size = xpBar.Size with { X = barWidth };
        xp.Node.Position = xp.Node.Position with { X = TextLeft + barWidth + XpGap };
        // The fill is set from the bar's width, so it has to be renewed whenever the bar is
        // resized.
        SetXpBar(xpFill, barWidth, shown.Fraction);
    }
}
