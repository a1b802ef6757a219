using static Vano.Art.Figures;

namespace Vano.Art;

/// <summary>What is mounted on a frame. Angles are degrees, clockwise from the top.</summary>
internal sealed partial class FrameSmith
{
    /// <summary>One motif, turned from upright by <paramref name="turn"/>.</summary>
    public FrameSmith Put(string motif, float angle, float radius, float size, Finish main,
        Finish? accent = null, float turn = 0) =>
        Then(() => relief.Stamp(motif, Polar(angle, radius), size, main, accent, turn));

    /// <summary>A motif on the right and its mirror image on the left.</summary>
    public FrameSmith Pair(string motif, float angle, float radius, float size, Finish main,
        Finish? accent = null, float turn = 0) =>
        Then(() => relief.Mirrored(() => Put(motif, angle, radius, size, main, accent, turn)));

    public FrameSmith Top(string motif, float size, Finish main, Finish? accent = null) =>
        Put(motif, 0, CrestRadius(size), size, main, accent);

    public FrameSmith Foot(string motif, float size, Finish main, Finish? accent = null) =>
        Put(motif, 180, CrestRadius(size), size, main, accent);

    /// <summary>A motif repeated round the ring, each copy pointing outwards unless it is turned.</summary>
    public FrameSmith Around(string motif, int count, float radius, float size, Finish main, Finish? accent = null,
        float first = 0, float turn = 0) =>
        Each(count, first, angle => Put(motif, angle, radius, size, main, accent, angle + turn));

    /// <summary>Mirrored pairs of a motif from one angle to another, pointing outwards unless they are turned.</summary>
    public FrameSmith Flanks(string motif, (int From, int To, int Step) angles, float radius, float size, Finish main,
        Finish? accent = null, float turn = 0)
    {
        for (int angle = angles.From; angle <= angles.To; angle += angles.Step)
        {
            Pair(motif, angle, radius, size, main, accent, angle + turn);
        }

        return this;
    }

    public FrameSmith Gem(float angle, float size, Finish stone, Finish setting, int sides = 8) =>
        Then(() => relief.Jewel(Polar(angle, Math.Max(Middle, Hole + size * 1.2f)), size, stone, setting, sides, angle));

    public FrameSmith Gems(int count, float size, Finish stone, Finish setting, int sides = 8, float first = 0) =>
        Each(count, first, angle => Gem(angle, size, stone, setting, sides));

    /// <summary>Wings that spread from behind the ring's sides.</summary>
    public FrameSmith Wings(Finish feathers, Finish coverts) => Then(() => relief.Within(Ring(Hole + 2, Units), () =>
        Pair("wing", 112, 76, 52, feathers, coverts, 14).Pair("wing", 66, 77, 72, feathers, coverts, -16)));

    /// <summary>Tongues of fire up both sides, leaning towards the top as flames do.</summary>
    public FrameSmith Flames(Finish outside, Finish heart, float radius, float size, int first)
    {
        for (int angle = first; angle < 165; angle += 17)
        {
            Pair("tongue", angle, radius, size * Between(0.85f, 1.05f), outside, heart, angle * 0.5f);
        }

        return this;
    }

    /// <summary>A black sun in its corona, at the top.</summary>
    public FrameSmith Eclipse() => Then(() => relief.At(new(0, -73), 0, 1, () => relief
        .Raise(Star(16, 16, 24), Finishes.Gold, Bevel.Chisel)
        .Fill(Disc(18), Key.Light, 2.5f)
        .Raise(Disc(14), Finishes.Onyx)
        .Glint(new(10, -10), 12)));

    public FrameSmith Laurel(Finish finish, float tip = 40, float radius = 76, float leaf = 25) =>
        Then(() => relief.Laurel(radius, tip, leaf, finish));

    /// <summary>Filigree curls either side of the given angle, and their mirror images.</summary>
    public FrameSmith Scrolls(Finish metal, float angle, float size = 34) => Then(() => relief.Mirrored(() =>
        relief.At(default, angle, 1, () => Pair("scroll", size * 0.42f, 81, size, metal, turn: 16))));

    public FrameSmith Banner(Finish cloth, Finish metal, string text) =>
        Put("banner", 180, 70, 104, metal, cloth).Then(() => relief.Letter(text, new(0, 72.7f), 15, metal.Polished));

    /// <summary>A league's shield at the foot, bearing its numeral.</summary>
    public FrameSmith Shield(Finish field, Finish metal, string numeral) =>
        Foot("shield", 48, metal, field).Then(() => relief.Letter(numeral, new(0, 72), 23, metal.Polished));

    public FrameSmith Blossom(float angle, float radius, float size, Finish petals) => Then(() =>
        relief.At(Polar(angle, radius), angle, size / Motif.Size, () =>
        {
            Around("petal", 5, 25, 54, petals);
            relief.Stamp("star", default, 42, Finishes.Pink).Raise(Disc(8), Finishes.Lemon);
        }));

    public FrameSmith Cogwheel(float angle, float radius, float size, Finish metal) => Then(() =>
        relief.At(Polar(angle, radius), angle, 1, () =>
        {
            relief.Raise(Cog((int)(size * 0.4f) + 4, size, 4.5f).Without(Disc(size * 0.52f)), metal, Bevel.Plate);
            Each(5, 0, spoke => relief.Raise(Line(default, Polar(spoke, size * 0.56f)).Widened(size * 0.16f), metal));
            relief.Raise(Disc(size * 0.24f), Finishes.Steel);
        }));

    /// <summary>A tilted orbit, to be laid behind the ring.</summary>
    public FrameSmith Orbit(Finish metal, float tilt) => Then(() =>
        relief.At(default, tilt, 1, () => relief.Raise(Oval(96, 68).Widened(2.6f), metal)));

    public FrameSmith Glints(int count) =>
        Each(count, -42, angle => relief.Glint(Polar(angle + Between(-10, 10), Between(62, 80)), Between(6, 11)));

    /// <summary>As far out as a crest of this size can sit and stay in the picture, but never off the band.</summary>
    private static float CrestRadius(float size) => Math.Min(Hole + size * 0.42f, 97.5f - size / 2);
}
