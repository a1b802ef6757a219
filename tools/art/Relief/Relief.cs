namespace Vano.Art;

/// <summary>
/// Builds a picture as a jeweller would, from raised pieces laid one on another. The origin is the picture's middle, and
/// the light stays at the upper left however a piece is turned.
/// </summary>
internal sealed class Relief
{
    public static readonly SKColor Ink = SKColor.Parse(Palette.Outline);

    private const int Oversampling = 2;

    private readonly SKCanvas canvas;
    private readonly float outline;

    private Relief(SKCanvas canvas, float outline)
    {
        this.canvas = canvas;
        this.outline = outline;
    }

    /// <summary>Paints a picture that is <paramref name="units"/> wide, with an outline of so many units round it all.</summary>
    public static SKImage Paint(SKSizeI pixels, float units, float outline, Action<Relief> build)
    {
        int width = pixels.Width * Oversampling, height = pixels.Height * Oversampling;
        using var large = Picture.Draw(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(width / units);
            build(new Relief(canvas, outline * width / units));
        });
        return Picture.Reduce(large, Oversampling);
    }

    /// <summary>Lays a raised piece, with its seam and contact shadow, over what is there.</summary>
    public Relief Raise(SKPath shape, Finish finish, Bevel bevel = Bevel.Pillow)
    {
        using var placed = new SKPath(shape);
        placed.Transform(canvas.TotalMatrix);
        using var merged = placed.Simplify() ?? new SKPath(placed);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        if (bevel != Bevel.Flat)
        {
            Seat(merged);
        }

        new HeightField(merged, bevel, outline * 2).Draw(canvas, finish);
        return this;
    }

    /// <summary>Paints a shape in one colour; with a blur, in units, it becomes a glow or a shade.</summary>
    public Relief Fill(SKPath shape, SKColor color, float blur = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>Lays a shader over a shape.</summary>
    public Relief Wash(SKPath shape, SKShader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Shader = shader, BlendMode = blend, IsAntialias = true };
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>A four-pointed glint of light.</summary>
    public Relief Glint(SKPoint at, float size) => At(at, 0, size, () =>
        Fill(Figures.Disc(0.3f), SKColors.White, 0.2f).Fill(Figures.Star(4, 0.13f, 1), SKColors.White));

    /// <summary>Lays a motif; a negative size mirrors it.</summary>
    public Relief Stamp(string motif, SKPoint at, float size, Finish main, Finish? accent = null, float turn = 0) =>
        At(at, turn, size / Motif.Size, () => Motif.Draw(this, motif, main, accent ?? main));

    public Relief Letter(string text, SKPoint at, float size, Finish finish) =>
        Raise(Lettering.Outline(text, size, at.X, at.Y), finish, Bevel.Plate);

    /// <summary>A cut stone in a metal setting.</summary>
    public Relief Jewel(SKPoint at, float radius, Finish stone, Finish setting, int sides = 8, float turn = 0) =>
        At(at, turn, 1, () => Raise(Figures.Regular(sides, radius * 1.32f), setting, Bevel.Table)
            .Raise(Figures.Regular(sides, radius), stone, Bevel.Table));

    /// <summary>Builds around another origin; a negative scale mirrors left and right.</summary>
    public Relief At(SKPoint origin, float turn, float scale, Action build)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale, Math.Abs(scale));
        build();
        return this;
    }

    /// <summary>Builds twice: as given, and mirrored to the other side.</summary>
    public Relief Mirrored(Action build) => At(default, 0, -1, build).At(default, 0, 1, build);

    public Relief Within(SKPath shape, Action build)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        build();
        return this;
    }

    /// <summary>Two laurel branches that rise from the bottom of a circle to the given angle from its top.</summary>
    public Relief Laurel(float radius, float tip, float leaf, Finish finish) => Mirrored(() =>
    {
        const float Foot = 174;
        float step = float.RadiansToDegrees(leaf * 0.52f / radius);
        Raise(Figures.Arc(tip, Foot + 6, _ => radius).Widened(leaf * 0.1f), finish);
        Stamp("leaf", Figures.Polar(tip - step / 2, radius), leaf, finish, turn: tip - 90);
        for (float angle = tip + step / 2; angle < Foot; angle += step)
        {
            Stamp("leaf", Figures.Polar(angle, radius + leaf * 0.25f), leaf, finish, turn: angle - 54);
            Stamp("leaf", Figures.Polar(angle, radius - leaf * 0.2f), leaf * 0.9f, finish, turn: angle - 116);
        }
    });

    private void Seat(SKPath shape)
    {
        using var shadow = new SKPaint { Color = Ink.WithAlpha(120), IsAntialias = true };
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline * 0.8f);
        using var fallen = new SKPath(shape);
        fallen.Transform(SKMatrix.CreateTranslation(outline * 0.5f, outline));
        canvas.DrawPath(fallen, shadow);

        using var pen = new SKPaint { Color = Ink.WithAlpha(215), IsAntialias = true, IsStroke = true };
        pen.StrokeJoin = SKStrokeJoin.Round;
        pen.StrokeWidth = outline * 0.8f;
        canvas.DrawPath(shape, pen);

        // Drawn behind everything, the heavy line shows only round the whole silhouette.
        pen.Color = Ink;
        pen.StrokeWidth = outline * 2;
        pen.BlendMode = SKBlendMode.DstOver;
        canvas.DrawPath(shape, pen);
    }
}
