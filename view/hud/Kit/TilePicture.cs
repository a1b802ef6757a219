namespace Vano.View;

/// <summary>
/// A tile drawn flat on the interface, from the same face atlas and back pictures as the table's, with its thickness and
/// its shadow on whatever lies below.
/// </summary>
internal sealed class TilePicture
{
    private const float CornerShare = 0.12f;
    private const float ThicknessShare = 0.07f;
    private static readonly Color EdgeShade = new(0.78f, 0.74f, 0.66f);

    private readonly RoundedShape edge;
    private readonly RoundedShape body;
    private readonly RawImageGraphic print;

    public TilePicture(RectNode parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Root = Place(NewRect("Piesa", parent), anchor, position, size);
        var radius = size.X * CornerShare;
        var thickness = size.Y * ThicknessShare;
        var shadow = Stretch(Shape(Root, "Umbra", Color.Black.WithAlpha(0.4f), radius), -1f, -2.2f * thickness, -1f, 0f);
        shadow.Feather = size.X * 0.12f;
        edge = Stretch(Shape(Root, "Grosime", EdgeShade, radius), 0f, -thickness, 0f, thickness);
        body = Stretch(Shape(Root, "Fata", White, radius));
        body.Node.Clip = Clip.Shape;
        print = Stretch(RawImage(body.Node, "Desen"));
    }

    public RectNode Root { get; }

    /// <summary>Shows a numbered tile, or the joker for number 0, in the faces of an atlas painted on a body colour.</summary>
    public void ShowFace(Texture? faces, Color bodyColor, int number, TileColor color) =>
        Show(faces, bodyColor, White, number == 0 ? TileVisuals.JokerCell : TileVisuals.CellRect(number - 1, (int)color));

    /// <summary>Shows the tile face down, its back tinted with the body colour as on the table.</summary>
    public void ShowBack(Texture? back, Color bodyColor) => Show(back, bodyColor, bodyColor, Rect.Unit);

    private void Show(Texture? picture, Color bodyColor, Color tint, Rect cell)
    {
        body.Color = bodyColor;
        edge.Color = (bodyColor * EdgeShade).WithAlpha(1f);
        (print.Texture, print.Color, print.Uv, print.Enabled) = (picture, tint, cell, picture is not null);
    }
}
