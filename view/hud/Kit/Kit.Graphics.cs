namespace Vano.View;

internal static partial class Kit
{
    private const float PanelFrameBorder = 160f;

    /// <summary>The frame's picture has a clear margin: it overhangs the panel, so that its gold line crowds nothing.</summary>
    private const float PanelFrameOverhang = 16f;

    /// <summary>A rounded rectangle, filled when <paramref name="stroke"/> is 0. It is no click target.</summary>
    public static RoundedShape Shape(RectNode parent, string name, Color color, float radius, float stroke = 0f) =>
        NewRect(name, parent).Add(new RoundedShape { Color = color, Radius = radius, Stroke = stroke, ClickTarget = false });

    /// <summary>Fills a rect with a flat colour. It is no click target.</summary>
    public static ImageGraphic Plain(RectNode rect, Color color) =>
        rect.Add(new ImageGraphic { Color = color, ClickTarget = false });

    /// <summary>A child that shows a sprite, switched off while it has none. It is no click target.</summary>
    public static ImageGraphic Image(RectNode parent, string name, Sprite? sprite, bool keepAspect = false)
    {
        var image = NewRect(name, parent).Add(new ImageGraphic { KeepAspect = keepAspect, ClickTarget = false });
        SetSprite(image, sprite);
        return image;
    }

    /// <summary>A child that shows a texture, or a solid rectangle while it has none. It is no click target.</summary>
    public static RawImageGraphic RawImage(RectNode parent, string name) =>
        NewRect(name, parent).Add(new RawImageGraphic { ClickTarget = false });

    /// <summary>Switches the image off when there is no sprite, as it would draw as a solid square.</summary>
    public static void SetSprite(ImageGraphic image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    /// <summary>A tinted square picture at the centre of its parent.</summary>
    public static ImageGraphic Icon(RectNode parent, Sprite? sprite, float size, Color color)
    {
        var icon = Place(Image(parent, "Iconita", sprite), Anchor.Center, Vector2.Zero, new(size));
        icon.Color = color;
        return icon;
    }

    /// <summary>A square picture that sits on its parent's top edge. It starts hidden.</summary>
    public static RectNode Picture(RectNode parent, string name, string resource, float size)
    {
        var picture = Place(Image(parent, name, LoadSprite(resource)).Node, Anchor.Top, new(0f, -10f), new(size));
        picture.Pivot = Anchor.Center;
        picture.Active = false;
        return picture;
    }

    public static Sprite? LoadSprite(string resource) => AppHost.Current.Assets.LoadSprite(resource);

    public static Sprite? SlicedSprite(string resource, float border) =>
        AppHost.Current.Assets.LoadSprite(resource, new Border(border));

    /// <summary>Darkens everything behind a screen, and keeps clicks from reaching it.</summary>
    public static ImageGraphic Scrim(RectNode root) =>
        Stretch(NewRect("Fundal intunecat", root), -Bleed).Add(new ImageGraphic { Color = Color.Black.WithAlpha(ScrimAlpha) });

    /// <summary>Gives a panel its navy ground and gold frame.</summary>
    public static void PanelFrame(RectNode panel)
    {
        if (SlicedSprite("Vano/Panou_rama", PanelFrameBorder) is { } sprite)
        {
            Stretch(Shape(panel, "Fundal", PanelTop, 30f), 20f - PanelFrameOverhang).BottomColor = PanelBottom;
            var frame = Stretch(Image(panel, "Rama", sprite), -PanelFrameOverhang);
            frame.FillCenter = false;
            frame.BorderPixelsPerUnit = 2f;
        }
        else
        {
            Stretch(Shape(panel, "Fundal", PanelTop, 28f)).BottomColor = PanelBottom;
            Stretch(Shape(panel, "Contur", Gold.WithAlpha(0.6f), 28f, stroke: 2.5f));
        }
    }

    /// <summary>Lets a graphic of the kit take clicks.</summary>
    public static T Clickable<T>(T graphic)
        where T : Graphic
    {
        graphic.ClickTarget = true;
        return graphic;
    }
}
