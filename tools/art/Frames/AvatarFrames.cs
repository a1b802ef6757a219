using Vano.Core;
using static Vano.Art.Figures;

namespace Vano.Art;

/// <summary>The catalogue's avatar frames, and the glow and the spark that the game animates round them.</summary>
internal sealed class AvatarFrames : IFamily
{
    private const int Pixels = 432;
    private const float Outline = 1.2f;

    private static readonly Dictionary<string, Action<FrameSmith>> Designs =
        EarnedFrames.Designs.Concat(ShopFrames.Designs).Concat(VipFrames.Designs).ToDictionary();

    public string Name => "frames";

    public IEnumerable<IAsset> Paint() => [.. Shop.FrameImages.AsParallel().AsOrdered().SelectMany(Frame), Aura(), Spark()];

    /// <summary>
    /// The frame, and a copy at half its size that a window up to some 2560 x 1440 decodes in a fraction of the time: the shop
    /// shows a whole tab of them at once. The copy is exact, since small pictures decode quickly whatever their format.
    /// </summary>
    private static Picture[] Frame(string id)
    {
        int number = Shop.FrameNumber(id);
        var (red, green, blue) = FramePalette.Drawn[number - FramePalette.FirstDrawn];
        var image = Relief.Paint(new(Pixels, Pixels), FrameSmith.Units, Outline,
            relief => Designs[id](new FrameSmith(relief, new SKColor(red, green, blue), number)));
        return
        [
            new Picture($"Rame/rama_{number}", image, Picture.Fine),
            new Picture($"Rame/Jumatate/rama_{number}", Picture.Reduce(image, 2)),
        ];
    }

    /// <summary>White, since the game tints it, and clear in the middle, where the portrait is.</summary>
    private static Picture Aura() => new("Rame/aura", Relief.Paint(new(256, 256), FrameSmith.Units, 0,
        relief => relief.Fill(Ring(FrameSmith.Hole + 6, 87), SKColors.White, 5)));

    private static Picture Spark() =>
        new("Rame/scanteie", Relief.Paint(new(96, 96), 100, 0, relief => relief.Glint(default, 48)));
}
