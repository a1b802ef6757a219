namespace Vano.View;

internal static partial class Kit
{
    private const string FrameHolderName = "Rama desenata";

    /// <summary>How much wider than its ring a drawn frame is.</summary>
    private const float FrameArtScale = 1.67f;

    /// <summary>Dresses an avatar's ring as a frame: its picture when it has one, else a coloured ring.</summary>
    /// <param name="plain">The colour of a ring that is no frame of the shop.</param>
    /// <param name="avatar">The disc inside the ring, which shrinks with it.</param>
    /// <param name="fit">The most that a drawn frame may be wide; 0 for no limit.</param>
    public static void ApplyFrame(RoundedShape ring, int frame, Color plain, RectNode? avatar = null, float fit = 0f)
    {
        var numbered = frame >= FramePalette.FirstDrawn && frame < FrameColors.Length;
        var art = numbered ? LoadSprite("Vano/Rame/rama_" + frame) : null;
        var scale = art is not null && fit > 0f ? MathF.Min(1f, fit / (ring.Node.Width * FrameArtScale)) : 1f;
        ScaleAroundCenter(ring.Node, scale);
        if (avatar is not null)
        {
            ScaleAroundCenter(avatar, scale);
        }

        var holder = ring.Node.Find(FrameHolderName);
        holder?.Active = art is not null;
        if (art is null)
        {
            ring.Color = numbered ? FrameColors[frame] : plain;
            (ring.Highlight, ring.Shade) = numbered ? (0.55f, 0.35f) : (0f, 0f);
            return;
        }
        ring.Color = Color.Clear;
        (holder?.Get<FrameFx>() ?? BuildFrameArt(ring)).Show(frame, art, FrameColors[frame]);
    }

    private static FrameFx BuildFrameArt(RoundedShape ring)
    {
        var overhang = new Vector2((FrameArtScale - 1f) / 2f);
        var holder = Span(NewRect(FrameHolderName, ring.Node), -overhang, Vector2.One + overhang);
        return holder.Add(new FrameFx
        {
            Glow = Stretch(Image(holder, "Aura", LoadSprite("Vano/Rame/aura"))),
            Art = Stretch(Image(holder, "Desen", sprite: null)),
            Spark = Place(Image(holder, "Scanteie", LoadSprite("Vano/Rame/scanteie")), Anchor.Center, Vector2.Zero, Vector2.Zero),
        });
    }
}
