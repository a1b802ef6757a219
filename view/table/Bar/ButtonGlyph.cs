/*
 * Builds buttons whose face is a small drawing instead of a text. Each ready-made picture is a
 * static instance that holds only a list of strokes, with their size, corner radius, offset from
 * the face's centre and turn. MakeButton creates fresh shapes from that list, so one picture can
 * serve several buttons.
 */
namespace Vano.View;

/// <summary>A small picture made of rounded strokes, for a button that has no label.</summary>
internal sealed class ButtonGlyph
{
    /// <summary>
    /// Both colours must stay above the pictures: static initialisers run in the order they are
    /// written, and strokes made earlier would get an empty colour.
    /// </summary>
    private static readonly Color SocketColor = new(0.86f, 0.89f, 0.96f);
    private static readonly Color ArrowColor = new(0.92f, 0.95f, 1f);

    private readonly Stroke[] strokes;

    private ButtonGlyph(params Stroke[] strokes) => this.strokes = strokes;

    /// <summary>
    /// A radius of half the shorter side rounds the ends fully: 24 by 24 with 12 is a disc, 12 by 5
    /// with 2.5 a pill.
    /// </summary>
    public static ButtonGlyph Bulb { get; } = new(
        new("Bec", GoldBright, Size: new(24f, 24f), Radius: 12f, At: new(0f, 5f)),
        new("Luciu", White.WithAlpha(0.75f), Size: new(6f, 6f), Radius: 3f, At: new(-4f, 9f)),
        new("Soclu", SocketColor, Size: new(12f, 5f), Radius: 2.5f, At: new(0f, -10f)),
        new("Soclu jos", SocketColor, Size: new(8f, 4f), Radius: 2f, At: new(0f, -16f)));

    public static ButtonGlyph BentArrow { get; } = new(
        new("Linie sus", ArrowColor, Size: new(22f, 4f), Radius: 2f, At: new(0f, 6f)),
        new("Varf", ArrowColor, Size: new(12f, 4f), Radius: 2f, At: new(-8f, 9.5f), Degrees: 42f),
        new("Varf", ArrowColor, Size: new(12f, 4f), Radius: 2f, At: new(-8f, 2.5f), Degrees: -42f),
        new("Cot", ArrowColor, Size: new(4f, 18f), Radius: 2f, At: new(10f, -1f)),
        new("Linie jos", ArrowColor, Size: new(18f, 4f), Radius: 2f, At: new(3f, -8f)));

    /// <summary>
    /// Points left: each arm reaches about 8.1 either way from its centre, so both have their left
    /// ends near x = −9.1, where they overlap around y = 0.
    /// </summary>
    public static ButtonGlyph Chevron { get; } = new(
        new("Brat sageata", TextMain, Size: new(23f, 5f), Radius: 2.5f, At: new(-1f, 6.4f), Degrees: 45f),
        new("Brat sageata", TextMain, Size: new(23f, 5f), Radius: 2.5f, At: new(-1f, -6.4f), Degrees: -45f));

    /// <summary>A button with this picture on its face, for the caller to place.</summary>
    public ButtonView MakeButton(RectNode parent, string name, Action? onClick)
    {
        var button = Kit.MakeButton(parent, "", 20, onClick);
        button.Rect.Name = name;
        foreach (var stroke in strokes)
        {
            var shape = Shape(button.Content, stroke.Name, stroke.Color, stroke.Radius);
            Place(shape.Node, Anchor.Center, stroke.At, stroke.Size).Rotation = stroke.Degrees;
        }

        return button;
    }

    private readonly record struct Stroke(string Name, Color Color, Vector2 Size, float Radius, Vector2 At, float Degrees = 0f);
}
