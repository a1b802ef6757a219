namespace Vano.Platform.Tests;

/// <summary>A canvas of 1920 x 1080, where units are pixels, with a pointer and a clock to drive it by hand.</summary>
public abstract class UiFixture
{
    protected UiFixture()
    {
        Canvas = new Canvas(new Clock());
        Input = new InputRouter(Canvas, Clipboard);
    }

    protected Canvas Canvas { get; }

    protected InputRouter Input { get; }

    protected MemoryClipboard Clipboard { get; } = new();

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>A rect placed from its parent's bottom left corner.</summary>
    protected RectNode Box(float x, float y, float width, float height, RectNode? parent = null) =>
        new("Box", parent ?? Canvas.Root)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            Position = new Vector2(x, y),
            Size = new Vector2(width, height),
        };

    /// <summary>A white click target.</summary>
    protected RectNode Solid(float x, float y, float width, float height, RectNode? parent = null) =>
        Box(x, y, width, height, parent).Add(new ImageGraphic()).Node;

    /// <summary>A list 300 high in the screen's corner, with 1000 of content.</summary>
    protected ScrollView List()
    {
        var view = Solid(0, 0, 400, 300);
        view.Clip = Clip.Rect;
        var content = Box(0, 0, 400, 1000, view);
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        return view.Add(new ScrollView(content));
    }

    protected void Click(float x, float y) => Drag(new Vector2(x, y));

    /// <summary>Presses at the first point, passes one more each frame, and releases at the last.</summary>
    protected void Drag(params Vector2[] path)
    {
        Input.PointerDown(path[0]);
        foreach (var point in path)
        {
            Input.PointerMove(point);
            RunFrames(1);
        }
        Input.PointerUp(path[^1]);
    }

    protected void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Canvas.Clock.Advance(1.0 / 60);
            Canvas.Update();
        }
    }

    /// <summary>A rounded rectangle in the graphic's colour.</summary>
    protected sealed class Rounded(float radius, float stroke = 0f, float feather = 0f) : MeshGraphic
    {
        public Color? Bottom { get; init; }

        protected override RoundedBox? AsRoundedBox() => new(radius, stroke, feather, Color, Color, Bottom ?? Color);

        protected override void FillMesh(TriangleList mesh)
        {
        }
    }
}
