/*
 * Draws one line of a club list, both for the ranking that a member sees and for the list an
 * outsider joins from. The constructor builds the shapes and texts once, at a place fixed by the
 * index; Fill then puts a club into them and may be called again with another one at each refresh.
 * The join button goes by the club last filled in.
 */
namespace Vano.View;

/// <summary>One club of the ranking or of a search: its place, emblem, name, members and the week's experience.</summary>
internal sealed class ClubRowView
{
    /// <summary>
    /// With a Height of 66 this leaves 8 between rows; ClubScreen also multiplies it by the row
    /// count to size its lists.
    /// </summary>
    public const float Pitch = 74f;
    public const float Height = 66f;
    private const float NameLeft = 140f;
    private const float MembersWidth = 200f;
    private const float NameGap = 16f;

    private readonly RoundedShape back;
    private readonly RoundedShape outline;
    private readonly VanoText rank;
    private readonly ImageGraphic emblem;
    private readonly VanoText name;
    private readonly VanoText sub;
    private readonly VanoText xp;
    private readonly ButtonView join;
    private readonly ClubEmblems emblems;
    private readonly PressGuard<string?> guard;
    /// <summary>
    /// The club last given to Fill; while it is null a press does nothing.
    /// </summary>
    private ClubRow? row;

    public ClubRowView(RectNode content, int index, ClubEmblems emblems, Action<string> onJoin)
    {
        this.emblems = emblems;
        Root = NewRect($"Club {index + 1}", content);
        // Row 0 runs from 4 to 70 below the content's top, row 1 from 78 to 144.
        Span(Root, Anchor.TopLeft, Anchor.TopRight, new(48f, -Pitch * index - 4f - Height), new(-66f, -Pitch * index - 4f));
        back = Stretch(Shape(Root, "Fundal", White.WithAlpha(0.06f), Height / 2f));
        outline = Stretch(Shape(Root, "Contur", White.WithAlpha(0.14f), Height / 2f, stroke: 2f));
        rank = FitOneLine(Label(Root, "Loc", FontBold, 26, TextAlign.Center, TextMain), 16, 26);
        Place(rank, Anchor.Left, new(10f, 0f), new(58f, 40f));
        emblem = Image(Root, "Emblema", null, keepAspect: true);
        Place(emblem.Node, Anchor.Left, new(74f, 0f), new(54f, 54f));
        name = FitOneLine(Label(Root, "Nume", FontBold, 26, TextAlign.MiddleLeft, TextMain), 18, 26);
        sub = FitOneLine(Label(Root, "Membri", FontRegular, 21, TextAlign.MiddleRight, TextDim), 16, 21);
        xp = Label(Root, "XP", FontBold, 26, TextAlign.MiddleRight, Gold);
        xp.Wrap = false;
        // The guard gets a way to read the id, not the id itself, so it can see that Fill has
        // swapped the club.
        guard = new PressGuard<string?>(() => row?.Id);
        join = Place(guard.Watch(MakeButton(Root, "Intră", 22, () =>
        {
            // The list is refreshed every few seconds: a club that took this row under the finger is not the one pressed.
            if (row is { } shown && guard.Holds)
            {
                onJoin(shown.Id);
            }
        })), Anchor.Right, new(-12f, 0f), new(156f, 46f));
    }

    public RectNode Root { get; }

    /// <summary>
    /// Without a join button the experience and the member count both move 158 to the right, into
    /// the room it leaves.
    /// </summary>
    public void Fill(ClubRow club, bool canJoin)
    {
        row = club;
        rank.Text = Digits(club.Rank);
        SetSprite(emblem, emblems.Sprite(club.Emblem));
        // The name is joined to the row's own size and colour tags, so it goes through
        // OutsideText.Insert first.
        name.Text = OutsideText.Insert(club.Name) + (club.Mine ? "   <size=17><color=#F2C24F>CLUBUL TĂU</color></size>" : "");
        sub.Text = $"{club.Members} / {Economy.ClubMaxMembers} membri";
        xp.Text = Points(club.WeekXp) + "  <size=17><color=#F8F5ED9E>XP</color></size>";
        xp.Color = club.WeekXp > 0 ? Gold : TextDim;
        join.Rect.Active = canJoin;
        Place(xp, Anchor.Right, new(canJoin ? -186f : -28f, 0f), new(170f, 40f));
        var subRight = canJoin ? 366f : 208f;
        Place(sub, Anchor.Right, new(-subRight, 0f), new(MembersWidth, 40f));
        // Must follow the setting of sub.Text, whose width decides where the name ends.
        NameBefore(name, NameLeft, sub, subRight, MembersWidth);
        if (canJoin)
        {
            // Open is asked first; the member count just picks the word for a club that is not
            // open.
            join.Label.Text = club.Open ? "Intră" : club.Members >= Economy.ClubMaxMembers ? "Plin" : "Închis";
            EnablePrimary(join, club.Open);
        }

        back.Color = club.Mine ? Gold.WithAlpha(0.12f) : White.WithAlpha(0.06f);
        outline.Color = club.Mine ? Gold.WithAlpha(0.8f) : White.WithAlpha(0.14f);
    }

    /// <summary>
    /// Lets a row's name run from <paramref name="left"/> to just before the right-aligned text that follows it, so that a long
    /// name shrinks rather than runs under it.
    /// </summary>
    public static void NameBefore(VanoText name, float left, VanoText next, float nextRight, float nextWidth)
    {
        // A member count 120 wide beside a join button gives 366 + 120 + 16 = 502 from the right
        // edge; a text wider than its box counts as the box.
        var right = nextRight + MathF.Min(nextWidth, MathF.Ceiling(next.PreferredWidth)) + NameGap;
        Span(name, Anchor.Left, Anchor.Right, new(left, -20f), new(-right, 20f));
    }
}
