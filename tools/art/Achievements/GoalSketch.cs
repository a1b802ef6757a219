using static Vano.Art.Figures;

namespace Vano.Art;

/// <summary>
/// Composes one achievement's icon in a box of 100 around the origin. The game tints it gold once it is won, so it is
/// made only of a pale finish and a red one, which both survive that.
/// </summary>
internal sealed class GoalSketch(Relief relief)
{
    private static readonly Finish Pale = Finish.Metal("#96704A", "#F4E6CC", "#FFFFFF") with { Banding = 0.05f };
    private static readonly Finish Red = Finish.Enamel("#DC4430");

    public GoalSketch Put(string motif, float x = 0, float y = 0, float size = 96, float turn = 0) =>
        After(relief.Stamp(motif, new(x, y), size, Pale, Red, turn));

    /// <summary>A motif with its two finishes exchanged.</summary>
    public GoalSketch Accent(string motif, float x = 0, float y = 0, float size = 96, float turn = 0) =>
        After(relief.Stamp(motif, new(x, y), size, Red, Pale, turn));

    /// <summary>A small motif at the lower right that qualifies the main one.</summary>
    public GoalSketch Corner(string motif) => Accent(motif, 25, 25, 48);

    /// <summary>The goal's figure, on a tag at the lower right.</summary>
    public GoalSketch Tag(string figure)
    {
        float width = Math.Max(38, 8 + 19 * figure.Length);
        return After(relief.Raise(Box(49 - width, 12, width, 37, 15), Finishes.Wine, Bevel.Plate)
            .Fill(Lettering.Outline(figure, 30, 49 - width / 2, 30.5f), SKColors.White));
    }

    public GoalSketch Text(string text, float x, float y, float size) =>
        After(relief.Letter(text, new(x, y), size, Pale.Polished));

    /// <summary>Lettering for a pale ground.</summary>
    public GoalSketch Print(string text, float x, float y, float size) =>
        After(relief.Fill(Lettering.Outline(text, size, x, y), Finishes.Wine.Body));

    public GoalSketch Tile(string number, float x = 0, float y = 0, float size = 96, float turn = 0) =>
        After(relief.At(new(x, y), turn, size / Motif.Size, () =>
        {
            Put("tile", size: Motif.Size).Print(number, 0, -12, 64);
            relief.Fill(Disc(7, new(0, 28)).Widened(4), Red.Body);
        }));

    public GoalSketch Joker(float x = 0, float y = 0, float size = 96, float turn = 0) =>
        After(relief.At(new(x, y), turn, size / Motif.Size, () =>
            Put("tile", size: Motif.Size).Put("mask", 0, 17, 44).Accent("jester", 0, -17, 56)));

    /// <summary>The trump tile, marked with a star.</summary>
    public GoalSketch Trump(float x = 0, float y = 0, float size = 96, float turn = 0) =>
        Put("tile", x, y, size, turn).Accent("star", x, y, size * 0.58f, turn);

    /// <summary>Tiles spread as a hand holds them.</summary>
    public GoalSketch Fan(params string[] numbers)
    {
        foreach (var (index, number) in numbers.Index())
        {
            float side = index - (numbers.Length - 1) / 2f;
            Tile(number, side * 50 / (numbers.Length - 1), -12 + side * side * 4, 58, side * 36 / (numbers.Length - 1));
        }

        return this;
    }

    public GoalSketch Chip(float x, float y, float size) =>
        After(relief.At(new(x, y), 0, size / Motif.Size, () => Badges.Chip(relief, Pale, Red)));

    public GoalSketch Laurel() => After(relief.Laurel(37, 48, 23, Pale));

    /// <summary>A red seal with a pale star behind it, whose points grow in number with the goal.</summary>
    public GoalSketch Seal(int points) => After(relief
        .Raise(Star(points, 33, 50), Pale, Bevel.Chisel)
        .Raise(Disc(31), Finishes.Wine, Bevel.Plate));

    public GoalSketch Wings() => After(relief.Mirrored(() => Put("wing", 29, -4, 62, -26)));

    private GoalSketch After(Relief _) => this;
}
