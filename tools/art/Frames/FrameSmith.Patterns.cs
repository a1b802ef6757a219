/*
 * Draws surface patterns by calling the relief at once and returning the smith, so the order of a
 * chain is the order of layers: a pattern covers what came before and is covered by what follows.
 * Some patterns go through OnBand, which clips them to the band, while others use Each directly
 * and may reach beyond it. The irregular ones take their numbers from the smith's one seeded
 * random source. The same seed and the same chain therefore give the same picture, but adding,
 * removing or reordering a random draw changes every later one in that frame.
 */
using static Vano.Art.Figures;

namespace Vano.Art;

/// <summary>What is painted on a band or cut into it.</summary>
internal sealed partial class FrameSmith
{
    /// <summary>The grain of wood, or the brush marks of steel.</summary>
    public FrameSmith Grain(Finish finish) => OnBand(110, angle =>
    {
        // Both values are drawn once per fibre, outside the lambda, so all points of an arc share
        // them. Drawn inside it, they would make the line jump from point to point instead of
        // waving smoothly.
        float radius = Between(Hole, Edge), drift = Between(0, 360);
        var fibre = Arc(angle, angle + Between(20, 70), along => radius + Wave(along + drift, 7));
        // One fibre in three, on average, takes the light tone and the others the dark, half
        // transparent so that crossings build up depth.
        relief.Fill(fibre.Widened(Between(0.3f, 0.9f)), (random.Next(3) == 0 ? finish.Light : finish.Dark).WithAlpha(130));
    });

    /// <summary>
    /// Stripes come in two sets, one from each rim, interlocking. With 13 steps of about 27.7
    /// degrees, the 14 degree offset puts the inner stripe halfway between two outer ones. The
    /// roots, at 75 and 53, lie just outside the clip of 54 to 74, so the stripes are cut flush
    /// with the band's edges.
    /// </summary>
    public FrameSmith Stripes() => OnBand(13, angle => relief
        .Fill(Tapered(angle, Edge + 1, Hole + 3), Relief.Ink)
        .Fill(Tapered(angle + 14, Hole - 1, Edge - 6), Relief.Ink));

    /// <summary>
    /// Centres between 60 and 69 with a radius of at most 2.8 keep the spots between 57.2 and 71.8,
    /// so the clip never slices one.
    /// </summary>
    public FrameSmith Dapples(SKColor color) =>
        OnBand(26, angle => relief.Fill(Disc(Between(1.5f, 2.8f), Polar(angle, Between(60, 69))), color, 0.3f));

    /// <summary>
    /// The angles are evenly spaced, about 2.8 degrees apart; the scattered look comes from the
    /// random distance and size alone.
    /// </summary>
    public FrameSmith Stardust() =>
        OnBand(130, angle => relief.Fill(Disc(Between(0.25f, 0.8f), Polar(angle, Between(Hole, Edge))), SKColors.White));

    /// <summary>Clouds of colour, as in marble or a nebula.</summary>
    public FrameSmith Clouds(Finish finish) =>
        OnBand(11, angle => relief.Fill(Disc(Between(3, 8), Polar(angle + Between(-9, 9), Between(58, 72))), finish.Body, 4));

    /// <summary>Fine seams that wander across the band.</summary>
    public FrameSmith Veins(Finish finish, int count) => OnBand(count, angle =>
    {
        // One lean for the whole seam gives it a direction: at 6 degrees a point, the sixth point
        // ends 30 degrees from the first, before the small jitter.
        float lean = Between(-6, 6);
        // Six points 4.2 apart run from 54 to 75, one unit past the band, so that each seam
        // crosses its full width and the clip trims the end.
        var seam = Line([.. Enumerable.Range(0, 6).Select(i => Polar(angle + i * lean + Between(-2.5f, 2.5f), Hole + i * 4.2f))]);
        relief.Raise(seam.Widened(Between(0.9f, 1.7f)), finish, Bevel.Flat);
    });

    /// <summary>A molten band that gives its own light.</summary>
    public FrameSmith Embers() => Band(Finishes.Orange, Bevel.Plate, 80)
        .Then(() => relief.Fill(Ring(Hole + 1, 79), key).Fill(Ring(61, 73), Finishes.Lemon.Body, 3));

    /// <summary>Lumps of rock with the glowing band between them.</summary>
    public FrameSmith Crust(Finish rock, int count, float inner, float outer) => Each(count, Between(0, 20), angle =>
    {
        // Half a lump's width in degrees, less one degree for the gap. A count of 14 gives 180 /
        // 14 - 1, about 11.9. The count has to stay below 180, or nothing is left of the lump.
        float half = 180f / count - 1;
        SKPoint Corner(float side, float radius) =>
            Polar(angle + side * half + Between(-1.2f, 1.2f), radius + Between(-1.5f, 1.5f));
        // Corners run in order round the outline, since another order would make it cross itself.
        // The sides of 0.9 keep neighbours apart: with 14 lumps the gap at either end is 2 + 0.1 *
        // 11.9, about 3.2 degrees, and the jitter can take at most 2.4 of it, so the glow still
        // shows through.
        SKPoint[] corners =
            [Corner(-1, inner), Corner(0.9f, inner), Corner(1, outer - 2), Corner(0, outer + 1), Corner(-0.9f, outer - 2)];
        relief.Raise(Polygon(corners), rock, Bevel.Table);
    });

    public FrameSmith Twill() => Then(() => relief.Within(Ring(Hole, Edge), () =>
    {
        // Rows and columns from -20 to 19, at 4 units each, start at -80 and so span the whole
        // band; the clip removes the rest.
        const int Cell = 4, Cells = 20;
        for (int row = -Cells; row < Cells; row++)
        {
            // Each row starts one cell further along than the last and the shift repeats every
            // four rows, which makes the diagonal. The mask also works below zero: -20 & 3 is 0
            // and -19 & 3 is 1, where a remainder would turn negative and break the weave at the
            // middle.
            for (int column = -Cells + (row & 3); column < Cells; column += 4)
            {
                relief.Fill(Box(column * Cell, row * Cell, 2 * Cell, Cell - 0.6f, 1.5f), SKColors.White.WithAlpha(52));
            }
        }
    }));

    /// <summary>A row of square spirals.</summary>
    public FrameSmith Meander(Finish metal, int count) => Each(count, 0, angle =>
    {
        (float Along, float Out)[] turns = [(1, -1), (0, -1), (0, 1), (0.72f, 1), (0.72f, -0.2f), (0.36f, -0.2f)];
        // Along is a share of one repeat and Out is in steps of 4 from the middle of the band, so
        // the spiral lies between 60.5 and 68.5. With 24 repeats of 15 degrees, 0.72 falls at 10.8
        // degrees. The first point, at a full repeat, meets the corner of the next spiral, which
        // joins the row into one line.
        var spiral = Line(turns.Select(turn => Polar(angle + turn.Along * 360 / count, Middle + turn.Out * 4)));
        relief.Raise(spiral.Widened(1.7f), metal.Polished, Bevel.Flat);
    });

    /// <summary>The glowing tracks of a circuit board, each ending in a pad.</summary>
    public FrameSmith Tracks(int count) => Each(count, 0, angle =>
    {
        // Drawn once, so that the track's last leg and its pad end at the same distance. At 80 to
        // 91 the pads stand outside the band, which works because Each does not clip.
        float reach = Between(80, 91);
        var pad = Polar(angle + 16, reach);
        Neon(Line(Polar(angle - 3, 63), Polar(angle + 4, 63), Polar(angle + 9, 69), Polar(angle + 16, 69), pad), 1.6f);
        Neon(Disc(2.4f, pad), 1.8f);
    });

    /// <summary>The dancing bars of a sound meter.</summary>
    public FrameSmith Bars(int count) => Each(count, 0, angle =>
    {
        // The wave and the random factor only add to 76, so even the shortest bar ends outside the
        // band's edge at 74 and still shows when a field is laid over the bars' feet.
        float height = 76 + 18 * Math.Abs(Wave(angle, 2.5f)) * Between(0.5f, 1);
        var hue = SKColor.FromHsv(265 + 70 * Wave(angle, 1), 72, 100);
        relief.Raise(Line(Polar(angle, 68), Polar(angle, height)).Widened(5.4f), Finish.Enamel(hue));
    });

    /// <summary>The rainbow sheen of heated titanium, over whatever lies inside the outline.</summary>
    public FrameSmith Spectrum(SKPath outline)
    {
        // The colour for angle 0 is repeated at the end, so the sweep closes without a visible
        // seam. The thirteen colours are spread evenly, one every 30 degrees.
        SKColor[] hues = [.. Angles(12).Append(0).Select(angle => SKColor.FromHsv(240 + 85 * Wave(angle, 3), 75, 100, 190))];
        // Disposing the shader on return is right only because Then runs its action at once; a
        // postponed action would paint with a disposed shader.
        using var sheen = SKShader.CreateSweepGradient(default, hues);
        // The Color blend takes hue and saturation from the sheen and keeps the brightness
        // beneath, so the metal and its relief must be drawn first. Anything added later keeps its
        // own colour.
        return Then(() => relief.Wash(outline.Without(Disc(Hole)), sheen, SKBlendMode.Color));
    }

    /// <summary>
    /// A leaning blade, wide at the root and pointed 6 degrees further on. The tip may lie inside
    /// or outside the root, but Middle has to fall between the two, as it does for 75 to 57 and for
    /// 53 to 68.
    /// </summary>
    private static SKPath Tapered(float angle, float root, float tip) => Polygon(
        Polar(angle - 4.5f, root), Polar(angle - 1, Middle), Polar(angle + 6, tip),
        Polar(angle + 4, Middle), Polar(angle + 4, root));

    /// <summary>
    /// The clip goes out to Edge whatever the width of the band beneath, so a band narrower than 74
    /// would get paint beyond its rim.
    /// </summary>
    private FrameSmith OnBand(int count, Action<float> paint) =>
        Then(() => relief.Within(Ring(Hole, Edge), () => Each(count, 0, paint)));
}
