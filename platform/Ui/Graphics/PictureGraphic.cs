using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A texture, or a solid rectangle in want of one. Filtering is dear, so a picture that stands upright is resampled once to
/// its size on screen and copied from then on; the decoded picture is opened again only when the copy no longer serves.
/// </summary>
public abstract class PictureGraphic : Graphic
{
    // Smaller pictures are mostly particles, which change size too often to be worth a copy.
    private const int SmallestCopy = 24;
    private const int LargestCopy = 8192;

    // Blending two mipmap levels would be softer and several times slower.
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly List<Patch> patches = [];
    private readonly List<Patch> copiedPatches = [];

    // The resampled picture, or the pieces of it round its hole, each with its corner in the picture.
    private readonly List<(SKImage Piece, SKPointI Corner)> copy = [];
    private ReducedPicture? wanted;

    // The picture shown, and its decoded pixels while there is no copy of it to paint from.
    private ReducedPicture? held;
    private SKImage? source;
    private SKRectI copyArea;
    private bool? sourceOpaque;
    private SKColor color = SKColors.White;
    private SKColorFilter? tint;

    private protected PictureGraphic()
    {
    }

    internal override SKRect OpaqueArea => IsOpaque && color.Alpha == byte.MaxValue ? Extent : SKRect.Empty;

    internal override float FillOpacity => Picture is null ? Color.A : 0f;

    private protected abstract Texture? Picture { get; }

    /// <summary>A part of the rect, in its measures from the top left corner, that the picture leaves clear.</summary>
    private protected virtual SKRect Hole => SKRect.Empty;

    private bool IsOpaque => held is null || (patches.Count == 1 && sourceOpaque == true);

    // Left until the graphic is on screen, so that a long list decodes only the pictures in view.
    internal override void OnPlacing(Matrix3x2 toPixels, PictureCache pictures)
    {
        wanted = Picture is { } texture ? ReducedPicture.For(texture, ScaleOnScreen(toPixels), Shown()) : null;
        if (wanted is { } picture && (wanted != held || (source is null && !CopyServes(CopyAreaFor(toPixels)))))
        {
            pictures.Want(picture);
        }
    }

    internal override bool OnPlaced(Matrix3x2 toPixels, PictureCache pictures)
    {
        if (wanted != held)
        {
            DropSource();
            held = wanted;
            sourceOpaque = held is null ? false : null;
        }
        var area = CopyAreaFor(toPixels);
        if (!CopyServes(area))
        {
            DropCopy();
            if (held is { } picture && source is null)
            {
                source = pictures.Open(picture);
            }
        }
        copyArea = held is null ? SKRectI.Empty : area;
        return sourceOpaque is null || (copy.Count == 0 && !copyArea.IsEmpty);
    }

    // A new picture is looked through for transparent pixels, and resampled, beside the other graphics placed in the frame.
    // Once resampled, it is let go until the copy no longer serves.
    internal override void MakeReady()
    {
        if (source is not null && sourceOpaque is null)
        {
            using var pixels = source.PeekPixels();
            sourceOpaque = pixels.ComputeIsOpaque();
        }
        if (source is not null && copy.Count == 0 && !copyArea.IsEmpty)
        {
            Resample(copyArea.Size);
            source.Dispose();
            source = null;
        }
    }

    internal override void OnRemoved() => DropSource();

    internal override void Paint(Painter painter)
    {
        if (copy.Count > 0)
        {
            foreach (var (piece, corner) in copy)
            {
                painter.Copy(piece, copyArea.Location + corner, color.Alpha);
            }
        }
        else if (source is not null)
        {
            DrawPatches(painter.Canvas, painter.Brush(color));
        }
        else
        {
            // Soft edges would show a seam between two rectangles that meet.
            var paint = painter.Brush(color);
            paint.IsAntialias = !painter.IsUpright;
            painter.Canvas.DrawRect(Extent, paint);
        }
    }

    /// <summary>Says which pieces of the texture go where, and gives the area that they span.</summary>
    private protected abstract SKRect Arrange(Texture texture, List<Patch> into);

    private protected override SKRect Build()
    {
        SetColor((Color * Tint).ToSkia());
        if (color.Alpha == 0 || Node.Width <= 0f || Node.Height <= 0f)
        {
            return SKRect.Empty;
        }
        patches.Clear();
        return Picture is { } texture ? Arrange(texture, patches) : Box;
    }

    // A shrunken graphic counts as whole, or one that grows in would have its picture decoded in every size.
    private float ScaleOnScreen(Matrix3x2 toPixels)
    {
        var stretch = 0f;
        foreach (var (from, to) in patches)
        {
            stretch = Math.Max(stretch, Math.Max(to.Width / Math.Max(from.Width, 1f), to.Height / Math.Max(from.Height, 1f)));
        }
        return stretch * Math.Max(Canvas!.Scale, MathF.Sqrt(Math.Abs(toPixels.GetDeterminant())));
    }

    /// <summary>The pixels of the texture that the patches show.</summary>
    private SKRect Shown()
    {
        var shown = SKRect.Empty;
        foreach (var (from, _) in patches)
        {
            shown = shown.IsEmpty ? from : SKRect.Union(shown, from);
        }
        return shown;
    }

    /// <summary>
    /// Where a copy would lie on screen: nowhere unless the graphic stands upright at the canvas's scale, at a size worth one.
    /// </summary>
    private SKRectI CopyAreaFor(Matrix3x2 toPixels)
    {
        var mapped = toPixels.ToSkia().MapRect(Extent);
        var size = new SKSizeI(Maths.Round(mapped.Width), Maths.Round(mapped.Height));
        var atRest = toPixels.IsPlainScale(Canvas!.Scale);
        var worthCopying = Math.Min(size.Width, size.Height) >= SmallestCopy && Math.Max(size.Width, size.Height) <= LargestCopy;
        var corner = new SKPointI(Maths.Round(mapped.Left), Maths.Round(mapped.Top));
        return atRest && worthCopying ? SKRectI.Create(corner, size) : SKRectI.Empty;
    }

    /// <summary>Whether there is a copy, and it shows the patches as they are, at the size of the area.</summary>
    private bool CopyServes(SKRectI area) =>
        copy.Count > 0 && !area.IsEmpty && area.Size == copyArea.Size &&
        CollectionsMarshal.AsSpan(patches).SequenceEqual(CollectionsMarshal.AsSpan(copiedPatches));

    private void SetColor(SKColor value)
    {
        var solid = value.WithAlpha(byte.MaxValue);
        if (solid != color.WithAlpha(byte.MaxValue))
        {
            DropCopy();
            tint?.Dispose();
            tint = solid == SKColors.White ? null : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        color = value;
    }

    private void Resample(SKSizeI size)
    {
        DropCopy();
        var whole = Offscreen.PaintInBands(size, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul, canvas =>
        {
            using var paint = new SKPaint();
            canvas.Scale(size.Width / Extent.Width, size.Height / Extent.Height);
            canvas.Translate(-Extent.Left, -Extent.Top);
            DrawPatches(canvas, paint);
        });
        copiedPatches.AddRange(patches);
        // A pixel clear of the hole's edges by one more is untouched by the patches beside it.
        var hole = SKMatrix.CreateScale(size.Width / Extent.Width, size.Height / Extent.Height)
            .PreConcat(SKMatrix.CreateTranslation(-Extent.Left, -Extent.Top)).MapRect(Hole);
        var clear = SKRectI.Round(SKRect.Inflate(hole, -1.5f, -1.5f));
        if (clear is { Width: > 0, Height: > 0 })
        {
            copy.AddRange(Offscreen.Around(whole, clear));
            whole.Dispose();
        }
        else
        {
            copy.Add((whole, default));
        }
    }

    private void DrawPatches(SKCanvas canvas, SKPaint paint)
    {
        paint.ColorFilter = tint;
        paint.IsAntialias &= patches.Count == 1;
        var toSource = held!.Value.FromTexture;
        foreach (var patch in patches)
        {
            canvas.DrawImage(source, toSource.MapRect(patch.Source), patch.Target, Smooth, paint);
        }
    }

    private void DropSource()
    {
        DropCopy();
        source?.Dispose();
        (source, held) = (null, null);
    }

    private void DropCopy()
    {
        foreach (var (piece, _) in copy)
        {
            piece.Dispose();
        }
        copy.Clear();
        copiedPatches.Clear();
    }

    /// <summary>A piece of the texture, in its pixels, and the place that it is stretched over.</summary>
    private protected readonly record struct Patch(SKRect Source, SKRect Target);
}
