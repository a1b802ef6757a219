using System.Numerics;
using static Vano.Art.Palette;

namespace Vano.Art;

/// <summary>What a raised surface is made of: its three tones, and how it answers the light.</summary>
/// <param name="Banding">How strongly it mirrors its surroundings in light and dark bands, as metal and cut stones do.</param>
/// <param name="Gloss">The strength of its highlight.</param>
internal sealed record Finish(SKColor Dark, SKColor Body, SKColor Light, float Banding, float Gloss)
{
    private static readonly Vector2 TowardsLight = Vector2.Normalize(new(-0.6f, -0.8f));
    private static readonly Vector3 Highlight = Vector3.Normalize(new(TowardsLight * 0.72f, 1));

    /// <summary>A tone brighter all over, for lettering that must stand out.</summary>
    public Finish Polished => this with { Dark = Mix(Dark, Body, 0.6f), Body = Mix(Body, Light, 0.6f) };

    public static Finish Metal(string dark, string body, string light) =>
        new(SKColor.Parse(dark), SKColor.Parse(body), SKColor.Parse(light), 0.13f, 0.6f);

    public static Finish Enamel(string color) => Enamel(SKColor.Parse(color));

    public static Finish Enamel(SKColor color) => Of(color, 0, 0.5f);

    public static Finish Stone(string color) => Of(SKColor.Parse(color), 0.2f, 0.8f);

    public static Finish Matte(string color) => Of(SKColor.Parse(color), 0, 0.1f);

    /// <summary>The colour of a point, from the slope there and its place in the shape, each axis from -1 to 1.</summary>
    public SKColor Shade(Vector2 slope, Vector2 place)
    {
        var normal = Vector3.Normalize(new(-slope, 1));
        var lean = new Vector2(normal.X, normal.Y);
        float facing = Vector2.Dot(lean, TowardsLight);
        float nearness = Vector2.Dot(place, TowardsLight);
        float bands = MathF.Sin(facing * 5f + nearness * 2.6f + (lean.X - lean.Y) * 2.4f);
        float bounce = Math.Max(0, -facing - 0.55f) * (0.5f + Banding * 5);
        float tone = 0.52f + facing * 0.46f + nearness * 0.13f + bands * Banding + bounce;
        var color = tone < 0.5f ? Mix(Dark, Body, tone * 2) : Mix(Body, Light, tone * 2 - 1);
        return Mix(color, SKColors.White, MathF.Pow(Math.Max(0, Vector3.Dot(normal, Highlight)), 46) * Gloss);
    }

    private static Finish Of(SKColor body, float banding, float gloss)
    {
        body.ToHsv(out float hue, out float saturation, out float value);
        var dark = SKColor.FromHsv(hue, Math.Min(100, saturation * 1.2f + 10), value * 0.42f);
        var light = SKColor.FromHsv(hue, saturation * 0.55f, Math.Min(100, value * 1.2f + 18));
        return new Finish(dark, body, light, banding, gloss);
    }
}
