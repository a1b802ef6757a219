/*
 * Paints the wheel's face and its needle as two separate pictures. Face works from back to front:
 * prize sectors, gold spokes, rim, studs and hub, so that the rim and the hub cover the ends of
 * the spokes. Sector 0 is centred on the top, which puts the borders between sectors at odd
 * multiples of half a sector.
 */
using static Vano.Art.Figures;
using static Vano.Art.Finishes;

namespace Vano.Art;

/// <summary>The fortune wheel and its needle. The game writes the prizes on it, three fifths of the way out.</summary>
internal sealed class Wheel : IFamily
{
    /// <summary>
    /// Must stay 360 divided by the number of colours, or the sectors overlap or leave gaps.
    /// </summary>
    private const float SectorAngle = 45;
    private const float FaceRadius = 88;

    /// <summary>Clockwise from the top. The fourth holds the great prize, which is written in dark ink.</summary>
    private static readonly string[] SectorColors =
        ["#B42230", "#1F4AAE", "#17784A", "#FFD04E", "#642CA8", "#B8480E", "#0F7284", "#25307C"];

    public string Name => "wheel";

    public int PreviewSize => 600;

    public IEnumerable<IAsset> Paint() =>
    [
        new Picture("IconRoata", Relief.Paint(new(1000, 1000), 200, 0.9f, Face)),
        new Picture("IconRoataAc", Relief.Paint(new(160, 200), 80, 1.7f, Needle)),
    ];

    private static void Face(Relief relief)
    {
        foreach (var (index, color) in SectorColors.Index())
        {
            Prize(relief, index * SectorAngle, color);
        }

        relief.Fill(Ring(FaceRadius - 3, FaceRadius + 3), Relief.Ink.WithAlpha(170), 2.5f);
        // Starting half a sector on, at 22.5 degrees, puts each spoke on a border between two
        // prizes.
        foreach (float angle in Angles(SectorColors.Length, SectorAngle / 2))
        {
            relief.Raise(Line(Polar(angle, 10), Polar(angle, FaceRadius)).Widened(2), Gold);
        }

        relief.Raise(Ring(FaceRadius, 97), Wine, Bevel.Plate).Raise(Ring(86, 89), Gold).Raise(Ring(95.5f, 98.3f), Gold);
        // Studs are 15 degrees apart, so every third one is 45 degrees from the last. Starting at
        // 22.5, those pegs fall exactly on the spokes.
        foreach (var (index, angle) in Angles(24, SectorAngle / 2).Index())
        {
            Stud(relief, Polar(angle, 92.2f), isPeg: index % 3 == 0);
        }

        relief.Raise(Star(16, 18, 25), Gold, Bevel.Chisel)
            .Raise(Disc(17), Navy, Bevel.Plate)
            .Raise(Ring(15.5f, 19), Gold)
            .Stamp("star", default, 26, Gold);
    }

    private static void Prize(Relief relief, float angle, string color)
    {
        // With a face radius of 88, the dark tone holds to about 13 units, the plain colour comes
        // at about 53 and the lightest at the rim.
        SKColor[] tones =
            [SKColor.Parse(Palette.Darker(color, 0.4)), SKColor.Parse(color), SKColor.Parse(Palette.Lighter(color, 0.16))];
        using var shading = SKShader.CreateRadialGradient(default, FaceRadius, tones, [0.15f, 0.6f, 1], SKShaderTileMode.Clamp);
        // At 0.15 the 96-unit chip becomes 14.4 units across. The angle passed to At turns star
        // and chip with their sector.
        relief.Wash(Sector(angle - SectorAngle / 2, angle + SectorAngle / 2, 0, FaceRadius), shading)
            .Fill(Sector(angle - 18, angle + 18, 77.6f, 78.2f), SKColors.White.WithAlpha(70))
            .At(Polar(angle, 78), angle, 1, () => relief.Raise(Star(4, 1.5f, 4.5f), Gold, Bevel.Chisel))
            .At(Polar(angle, 39), angle, 0.15f, () => Badges.Chip(relief, Gold, Crimson));
    }

    private static void Stud(Relief relief, SKPoint at, bool isPeg)
    {
        if (isPeg)
        {
            relief.Raise(Disc(4.2f, at), Gold);
        }
        else
        {
            relief.Fill(Disc(3.6f, at), Gold.Body, 1.6f)
                .Fill(Disc(2.1f, at), Gold.Light)
                .Fill(Disc(1.2f, at), SKColors.White, 0.4f);
        }
    }

    private static void Needle(Relief relief) => relief
        .Raise(SKPath.ParseSvgPathData("M0,46 L-27,-4 C-40,-32 -16,-47 0,-47 C16,-47 40,-32 27,-4 Z"), Gold, Bevel.Table)
        .Jewel(new(0, -16), 16, Ruby, Gold)
        .Glint(new(-7, -24), 9);
}
