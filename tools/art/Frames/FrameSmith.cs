using Vano.Core;
using static Vano.Art.Figures;

namespace Vano.Art;

/// <summary>
/// Builds one avatar frame, back to front, in a picture 200 units wide. This file holds the rings themselves.
/// </summary>
internal sealed partial class FrameSmith(Relief relief, SKColor key, int seed)
{
    public const float Units = 200;

    /// <summary>Shown 1.67 times as wide as the avatar's ring, a frame with this hole just overlaps the portrait.</summary>
    public const float Hole = 54;

    /// <summary>The middle of the band, along which the game moves its spark.</summary>
    public const float Middle = 64.5f;

    private const float Edge = 74;

    private readonly SeededRandom random = new(seed);

    /// <summary>The frame's own colour as an enamel.</summary>
    public Finish Key => Finish.Enamel(key);

    public FrameSmith Band(Finish finish, Bevel bevel = Bevel.Pillow, float outer = 72) =>
        Then(() => relief.Raise(Ring(Hole, outer), finish, bevel));

    public FrameSmith Wire(Finish metal, float radius, float width = 4) =>
        Then(() => relief.Raise(Ring(radius - width / 2, radius + width / 2), metal));

    public FrameSmith Lip(Finish metal) => Wire(metal, Hole + 2);

    public FrameSmith Rims(Finish metal) => Lip(metal).Wire(metal, Edge - 1.5f);

    /// <summary>The level ground that patterns and stones are laid on.</summary>
    public FrameSmith Field(Finish finish) => Band(finish, Bevel.Plate, Edge);

    /// <summary>A domed band between two metal rims.</summary>
    public FrameSmith Inlay(Finish field, Finish metal) => Band(field, Bevel.Pillow, Edge).Rims(metal);

    public FrameSmith Beads(Finish finish, int count, float radius, float size, float first = 0) =>
        Each(count, first, angle => relief.Raise(Disc(size, Polar(angle, radius)), finish));

    /// <summary>A twisted cord.</summary>
    public FrameSmith Rope(Finish finish, float radius, float width)
    {
        int twists = 2 * (int)(radius * 4.4f / width);
        float step = 360f / twists, slant = step * 0.5f, sway = width * 0.26f;
        foreach (float angle in Angles(twists))
        {
            var strand = Line(Polar(angle - slant, radius - sway), Polar(angle + slant, radius + sway));
            relief.Raise(strand.Widened(width * 0.52f), finish);
        }

        return this;
    }

    /// <summary>Two strands that pass over and under each other.</summary>
    public FrameSmith Braid(Finish first, Finish second, int loops, float sway = 7, float width = 5.5f, float radius = Middle)
    {
        float half = 180f / loops;
        SKPath Strand(float from, float to, int side) =>
            Arc(from, to, angle => radius + side * sway * Wave(angle, loops)).Widened(width);

        relief.Raise(Strand(0, 360, 1), first).Raise(Strand(0, 360, -1), second);
        return Each(loops, 0, angle => relief.Within(Sector(angle + 1, angle + half - 1, 40, 100), () =>
            relief.Raise(Strand(angle - half, angle + 2 * half, 1), first)));
    }

    /// <summary>A ring cut all over in triangular facets.</summary>
    public FrameSmith Facets(Finish stone, int count, float outer = 77)
    {
        float step = 360f / count;
        return Band(stone).Each(count, 0, angle =>
        {
            SKPoint root = Polar(angle, Hole + 1), tip = Polar(angle + step / 2, outer);
            relief.Raise(Polygon(root, tip, Polar(angle - step / 2, outer)), stone, Bevel.Chisel)
                .Raise(Polygon(root, Polar(angle + step, Hole + 1), tip), stone.Polished, Bevel.Chisel);
        });
    }

    /// <summary>Blocks set side by side, which take the finishes in turn.</summary>
    public FrameSmith Blocks(int count, params Finish[] finishes)
    {
        foreach (var (index, angle) in Angles(count).Index())
        {
            var block = Sector(angle - 180f / count, angle + 180f / count, Hole + 2, Edge - 1);
            relief.Raise(block, finishes[index % finishes.Length], Bevel.Table);
        }

        return this;
    }

    /// <summary>A backing of any outline, with the hole cut out of it.</summary>
    public FrameSmith Plate(SKPath outline, Finish finish, Bevel bevel = Bevel.Plate) =>
        Then(() => relief.Raise(outline.Without(Disc(Hole + 1)), finish, bevel));

    /// <summary>Ridged spikes that stand out from behind the band.</summary>
    public FrameSmith Rays(Finish finish, int count, float reach, float width, float first = 0)
    {
        var spike = Polygon(new(0, -reach), new(width / 2, -Edge + 3), new(0, -Hole - 4), new(-width / 2, -Edge + 3));
        return Each(count, first, angle => relief.At(default, angle, 1, () => relief.Raise(spike, finish, Bevel.Chisel)));
    }

    /// <summary>A glowing tube in the frame's colour.</summary>
    public FrameSmith Neon(SKPath line, float width = 4) => Then(() => relief
        .Fill(line.Widened(width * 2.4f), key.WithAlpha(190), width * 1.1f)
        .Fill(line.Widened(width), key)
        .Fill(line.Widened(width * 0.42f), SKColors.White, width * 0.1f));

    /// <summary>The dark housing and inner tube that the neon frames share.</summary>
    public FrameSmith NeonRing() => Band(Finishes.Onyx, Bevel.Plate, 65).Neon(Disc(59.5f));

    /// <summary>A soft light behind everything that follows.</summary>
    public FrameSmith Halo() => Then(() => relief.Fill(Ring(66, 84), key.WithAlpha(170), 6));

    public FrameSmith Each(int count, float first, Action<float> build)
    {
        foreach (float angle in Angles(count, first))
        {
            build(angle);
        }

        return this;
    }

    private FrameSmith Then(Action build)
    {
        build();
        return this;
    }

    private float Between(float low, float high) => low + (high - low) * (float)random.NextDouble();
}
