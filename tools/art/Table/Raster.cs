using System.Numerics;

namespace Vano.Art;

/// <summary>Pictures computed pixel by pixel from u, which runs right, and v, which runs down, both from 0 to 1.</summary>
internal static class Raster
{
    /// <summary>The colour is kept apart from its alpha, which a surface's albedo uses for smoothness.</summary>
    public static SKImage Compute(int width, int height, Func<float, float, Vector4> colorAt)
    {
        byte[] pixels = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                var color = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
                for (int channel = 0; channel < 4; channel++)
                {
                    pixels[(y * width + x) * 4 + channel] = (byte)MathF.Round(255 * Math.Clamp(color[channel], 0, 1));
                }
            }
        });
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }

    /// <summary>The normal map of a relief: red leans right and green leans up.</summary>
    public static SKImage Normals(int width, int height, float steepness, Func<float, float, float> heightAt) =>
        Compute(width, height, (u, v) =>
        {
            float du = 0.5f / width, dv = 0.5f / height;
            var slope = new Vector2(heightAt(u - du, v) - heightAt(u + du, v), heightAt(u, v + dv) - heightAt(u, v - dv));
            return new Vector4((Vector3.Normalize(new Vector3(slope * steepness, 1)) + Vector3.One) / 2, 1);
        });
}
