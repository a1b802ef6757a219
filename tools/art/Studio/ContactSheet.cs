/*
 * Lays the previews of a family out in a grid, row by row, with the file name under each. Of
 * measures the previews first to settle one cell size for the page, then DrawEntry places each
 * picture and its label. Both rely on Fit for the same scaled size. The list must hold at least
 * one asset, as Max throws on an empty one.
 */
namespace Vano.Art;

/// <summary>A whole family on one labelled page, on the navy of the game's panels.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1900;
    private const int Gap = 12;
    private const int LabelHeight = 20;
    private const int LabelSize = 13;

    public static Picture Of(IFamily family, IReadOnlyList<IAsset> assets)
    {
        float tallest = assets.Max(asset => Fit(asset.Preview, family.PreviewSize).Height);
        var cell = new SKSizeI(family.PreviewSize + Gap, (int)tallest + LabelHeight + Gap);
        int columns = Math.Clamp(PageWidth / cell.Width, 1, assets.Count);
        // Rounds up, so a part-filled row counts: 25 clips at a preview size of 300 make 6 columns
        // and 5 rows.
        int rows = (assets.Count + columns - 1) / columns;
        return new Picture(family.Name, Picture.Draw(columns * cell.Width + Gap, rows * cell.Height + Gap, canvas =>
        {
            canvas.Clear(SKColor.Parse(Palette.NavyLight));
            for (int i = 0; i < assets.Count; i++)
            {
                DrawEntry(canvas, assets[i], Gap + i % columns * cell.Width, Gap + i / columns * cell.Height, family.PreviewSize);
            }
        }));
    }

    private static void DrawEntry(SKCanvas canvas, IAsset asset, float x, float y, int previewSize)
    {
        var size = Fit(asset.Preview, previewSize);
        canvas.DrawImage(asset.Preview, SKRect.Create(new SKPoint(x, y), size), Picture.Smoothly);
        using var ink = new SKPaint { Color = SKColor.Parse(Palette.Ivory), IsAntialias = true };
        using var label = Lettering.Outline(Path.GetFileName(asset.Path), LabelSize, x + size.Width / 2, y + size.Height + Gap);
        canvas.DrawPath(label, ink);
    }

    private static SKSize Fit(SKImage image, int longerSide)
    {
        // Scales up as well as down, so small pictures also fill the longer side.
        float scale = (float)longerSide / Math.Max(image.Width, image.Height);
        return new SKSize(image.Width * scale, image.Height * scale);
    }
}
