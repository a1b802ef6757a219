/*
 * Shows one player's result, for a single round or for a whole match, in a row that can be filled
 * again. FillEndRow stores the numbers and the start time, writes the texts and lays out the name
 * line last, because that step measures what the others wrote. Tick then drives the slide and the
 * count from the game time, and repeats the measuring when the language changes. In a match the
 * numbers are written once and Tick leaves them alone.
 */
using static Vano.View.EndFigures;

namespace Vano.View;

/// <summary>One line of the results. It slides in, then counts the round's points into the total.</summary>
internal sealed class EndRowView
{
    private const float SlideSeconds = 0.24f;
    private const float SlideDistance = 36f;
    private const float CountDelay = 0.12f;
    private const float CountSeconds = 0.7f;
    private const float NameWidth = 230f;
    private const float FriendWidth = 124f;
    private const float AfterName = 18f;
    private const float Gap = 12f;
    private const int NoSeat = -1;

    private const int LaidCell = 0;
    private const int RackCell = 1;
    private const int BonusCell = 2;
    private const int RoundCell = 3;
    private const int TotalCell = 4;

    /// <summary>
    /// Its length also decides which places count as the podium, and each of those asks for a cup
    /// picture with its number.
    /// </summary>
    private static readonly Color[] PodiumColors = [Gold, Silver, Bronze];

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly RoundedShape rankBack;
    private readonly VanoText rank;
    private readonly ImageGraphic rankCup;
    private readonly AvatarDisc avatar;
    private readonly VanoText name;
    private readonly RoundedShape tagBack;
    private readonly VanoText tag;
    private readonly ButtonView friend;
    private readonly RoundedShape deltaBack;
    private readonly VanoText[] cells;

    private int delta;
    private int total;
    /// <summary>
    /// The points now written in the round's cell, so that Tick rewrites the cells just when the
    /// rounded number changes.
    /// </summary>
    private int counted;
    /// <summary>
    /// False for a match, whose cells hold final values that the count must not overwrite.
    /// </summary>
    private bool counts;
    private double showAt;

    // The language that the tag and the name line were measured in: another one lays them out again.
    private int laidInLanguage;

    public EndRowView(RectNode panel, AvatarPictures avatars, Action<int> onFriend)
    {
        Root = NewRect("Rand clasament", panel);
        back = Stretch(Shape(Root, "Fundal", White.WithAlpha(0.05f), 16f));
        outline = Stretch(Shape(Root, "Contur", Gold, 16f, stroke: 2f));

        rankBack = Place(Shape(Root, "Loc", Gold, 22f), Anchor.Left, new(14f, 0f), new(44f));
        rank = Stretch(Label(rankBack.Node, "Cifra", FontBold, 24, TextAlign.Center, GoldInk));
        rankCup = Place(Image(Root, "Cupa locului", sprite: null, keepAspect: true), Anchor.Left, new(10f, 0f), new(52f));

        avatar = new AvatarDisc(Root, avatars, AvatarColors[0], radius: 22f, fontSize: 23);
        Place(avatar.Node, Anchor.Left, new(74f, 0f), new(44f));
        name = FitOneLine(Literal(Label(Root, "Nume", FontBold, 28, TextAlign.MiddleLeft, TextMain)), 20, 28);
        Place(name, Anchor.Left, new(NameLeft, 0f), new(NameWidth, 40f));

        tagBack = Place(Shape(Root, "Placuta eticheta", Gold, 15f, stroke: 2f), Anchor.Left, new(380f, 0f), new(150f, 30f));
        tag = Stretch(Label(tagBack.Node, "Eticheta", FontBold, 16, TextAlign.Center, Gold));
        // The seat is read at the click, not here, so the one button serves whichever player the
        // row was last filled with.
        friend = MakeButton(Root, "+ Prieten", 17, () => onFriend(FriendSeat));
        Place(friend, Anchor.Left, new(380f, 0f), new(FriendWidth, 36f));

        deltaBack = Shape(Root, "Capsula runda", Positive, 17f);
        Place(deltaBack, Anchor.Left, new(EndColumnRight[RoundCell] + 14f, 0f), new(104f, 36f)).Node.Pivot = Anchor.Right;
        cells = [.. Enumerable.Range(0, EndColumnRight.Length).Select(BuildCell)];
    }

    public RectNode Root { get; }

    /// <summary>The seat to which the row offers a friend request; negative for none.</summary>
    public int FriendSeat { get; private set; } = NoSeat;

    /// <param name="place">Counted from 1.</param>
    /// <param name="appearAt">The game time at which the row starts to show.</param>
    public void FillEndRow(RoundRow row, int place, bool match, double appearAt)
    {
        (delta, total, counts, showAt) = (row.Delta, row.Total, !match, appearAt);
        // Hidden until Tick works out the alpha from the start time, so the finished row doesn't
        // flash up first.
        Root.Alpha = 0f;
        back.Color = row.IsMe ? Gold.WithAlpha(0.13f) : White.WithAlpha(0.05f);
        outline.Node.Active = row.IsMe;
        deltaBack.Node.Active = !match;

        ShowRank(place);
        ShowPlayer(row);
        ShowTag(row, match);
        // The row's data counts seats from 1 and uses 0 for none: 3 becomes seat 2, and 0 becomes
        // -1, which hides the button.
        OfferFriend(row.FriendSeat - 1);
        if (match)
        {
            WriteMatch(row);
        }
        else
        {
            WriteRound(row);
        }

        // Must come after the steps above: it needs the width of the first number and of the tag,
        // and whether the tag and the button are active.
        LayNameLine();
    }

    /// <param name="sent">False offers the request again, after one that failed.</param>
    public void MarkFriendSent(bool sent)
    {
        friend.Label.Text = sent ? "Trimisă" : "+ Prieten";
        EnableSecondary(friend, !sent);
    }

    public void Tick(double time)
    {
        if (laidInLanguage != Limba.Current)
        {
            FitTag();
            LayNameLine();
        }

        // The times are subtracted as doubles and then narrowed, so a long-running clock doesn't
        // make the slide coarse.
        var shown = EaseOut((float)(time - showAt) / SlideSeconds);
        Root.Alpha = shown;
        // Moves the row from 36 to the right back to 0, and keeps the height it was given
        // elsewhere.
        Root.Position = Root.Position with { X = (1f - shown) * SlideDistance };

        // The count starts 0.12 s after the row does, halfway through the slide, and ends at 0.82
        // s.
        var points = Maths.Round(EaseOut(((float)(time - showAt) - CountDelay) / CountSeconds) * delta);
        if (counts && points != counted)
        {
            WriteCount(points);
        }
    }

    private VanoText BuildCell(int k)
    {
        var (font, size) = k == TotalCell ? (FontBold, 29) : (FontRegular, 26);
        return PlaceEndCell(Raw(Label(Root, "Celula " + k, font, size, TextAlign.MiddleRight, TextMain)), FirstNumberColumn + k);
    }

    private void ShowRank(int place)
    {
        var onPodium = place <= PodiumColors.Length;
        SetSprite(rankCup, onPodium ? LoadSprite("Vano/CupaLoc" + place) : null);
        // Asks the cup itself rather than the place, so a podium place whose cup isn't enabled
        // still shows its number, on a disc in the podium colour.
        rankBack.Node.Active = !rankCup.Enabled;
        rankBack.Color = onPodium ? PodiumColors[place - 1] : White.WithAlpha(0.12f);
        rank.Color = onPodium ? GoldInk : TextMain;
        rank.Text = Digits(place);
    }

    private void ShowPlayer(RoundRow row)
    {
        avatar.Back.Color = AvatarColors[row.PlayerIndex % AvatarColors.Length];
        avatar.Show(InitialOf(row.Name), row.Avatar);
        name.Text = row.Name;
    }

    private void ShowTag(RoundRow row, bool match)
    {
        // The winner is tested first, so a winner gets that tag whether or not the tiles were laid
        // down. In a match, a player who did not win has no tag.
        var (text, color) = row switch
        {
            { Winner: true } => (match ? "CÂȘTIGĂTOR" : "A ÎNCHIS", Gold),
            { LaidDown: false } when !match => ("NEPOLVEK", Warning),
            _ => ("", Gold),
        };
        tag.Text = text;
        tag.Color = tagBack.Color = color;
        tagBack.Node.Active = text.Length > 0;
        FitTag();
    }

    /// <summary>
    /// Leaves 15 on each side of the centred text.
    /// </summary>
    private void FitTag() => tagBack.Node.Size = tagBack.Node.Size with { X = tag.PreferredWidth + 30f };

    private void OfferFriend(int seat)
    {
        FriendSeat = seat;
        friend.Rect.Active = seat >= 0;
        // Undoes the sent state that the row may still have from an earlier filling.
        MarkFriendSent(sent: false);
    }

    /// <summary>The tag and the friend button follow the name, which gives way when they would reach the first number.</summary>
    private void LayNameLine()
    {
        laidInLanguage = Limba.Current;
        var tagRoom = tagBack.Node.Active ? tagBack.Node.Width + Gap : 0f;
        var friendRoom = friend.Rect.Active ? FriendWidth + Gap : 0f;
        // The numbers are aligned to the right, so the left edge of the first one depends on its
        // width.
        var firstNumber = EndColumnRight[LaidCell] - cells[LaidCell].PreferredWidth;
        // With that edge at 580, a tag of 120 and the friend button, the name gets 580 - 136 - 132
        // - 18 - 132 = 162. A name that fills it puts the tag at 312 and the button at 444, which
        // ends at 568, one gap before the number.
        var nameRoom = MathF.Min(NameWidth, firstNumber - friendRoom - tagRoom - AfterName - NameLeft);
        name.Node.Size = name.Node.Size with { X = nameRoom };

        // A short name takes just its own width, so the tag stands right behind it.
        var left = NameLeft + MathF.Min(name.PreferredWidth, nameRoom) + AfterName;
        tagBack.Node.Position = new(left, 0f);
        friend.Rect.Position = new(left + tagRoom, 0f);
    }

    private void WriteMatch(RoundRow row)
    {
        cells[LaidCell].Text = cells[RackCell].Text = cells[BonusCell].Text = "";
        // The colour is set too, because a round shown earlier in this row may have left its gain
        // colour in the cell.
        Write(RoundCell, Digits(row.RoundsWon), TextMain);
        cells[TotalCell].Text = Number(total);
    }

    private void WriteRound(RoundRow row)
    {
        cells[LaidCell].Text = row.LaidDown ? Digits(row.Laid) : "—";
        Write(RackCell, row.Rack < 1 ? "0" : "−" + Digits(row.Rack), row.Rack < 1 ? TextDim : Danger);
        Write(BonusCell, row.Bonus < 1 ? "—" : "+" + Digits(row.Bonus), row.Bonus < 1 ? TextDim : Gold);
        // Coloured once from the final change; the count that follows alters the text alone.
        cells[RoundCell].Color = GainColor(delta);
        deltaBack.Color = cells[RoundCell].Color.WithAlpha(0.16f);
        // Starts from the total before the round, and resets the counter that Tick compares with.
        WriteCount(0);
    }

    private void WriteCount(int points)
    {
        counted = points;
        cells[RoundCell].Text = Signed(points, delta);
        // Keeps both cells in step: with a total of 340 after losing 25, they go from −0 and 365
        // to −25 and 340.
        cells[TotalCell].Text = Number(total - delta + points);
    }

    private void Write(int cell, string text, Color color) => (cells[cell].Text, cells[cell].Color) = (text, color);
}
