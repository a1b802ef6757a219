namespace Vano.Platform;

/// <summary>The interface over the scene: a tree of rects, laid out for 1920 x 1080 and scaled to the window.</summary>
public sealed class Canvas
{
    private static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    private readonly List<RectBehaviour> running = [];
    private bool treeChanged;

    internal Canvas(Clock clock)
    {
        Clock = clock;
        Root = new RectNode("Canvas", this);
        Resize((int)ReferenceSize.X, (int)ReferenceSize.Y);
    }

    public Clock Clock { get; }

    /// <summary>Fills the screen, with its pivot at the centre. Its layout and scale belong to the canvas.</summary>
    public RectNode Root { get; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Screen pixels for one canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The field that takes the keyboard.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>Grows whenever the picture may have changed.</summary>
    internal long Revision { get; private set; }

    internal void Resize(int width, int height)
    {
        ScreenSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        Scale = MathF.Sqrt(ScreenSize.X / ReferenceSize.X * (ScreenSize.Y / ReferenceSize.Y));
        Root.Size = ScreenSize / Scale;
        Root.Position = ScreenSize / 2f;
        Root.Scale = new Vector2(Scale);
    }

    /// <summary>Gives every active control and behaviour its frame.</summary>
    internal void Update()
    {
        if (treeChanged)
        {
            treeChanged = false;
            running.Clear();
            CollectBehaviours(Root);
        }
        foreach (var behaviour in running)
        {
            if (behaviour.Node.ActiveInTree && behaviour.Canvas == this)
            {
                Log.Guard(static each => each.Update(each.Canvas!.Clock), behaviour);
            }
        }
    }

    /// <summary>The topmost click target under a screen point.</summary>
    public RectNode? HitTest(Vector2 screenPoint) => HitTest(Root, screenPoint);

    /// <summary>Every text in view and not behind a backdrop, as it is shown, without tags, in drawing order.</summary>
    public IReadOnlyList<string> VisibleTexts() => CanvasSearch.Texts(this);

    /// <summary>A screen point on the topmost visible label of this text, or else on the topmost rect of this name.</summary>
    public Vector2? FindPoint(string textOrName) => CanvasSearch.FindPoint(this, textOrName);

    internal void Invalidate() => Revision++;

    internal void InvalidateTree()
    {
        treeChanged = true;
        Invalidate();
    }

    private static RectNode? HitTest(RectNode node, Vector2 parentPoint)
    {
        if (!node.Active || node.IgnoresPointer || !Matrix3x2.Invert(node.ToParentMatrix, out var fromParent))
        {
            return null;
        }
        var point = Vector2.Transform(parentPoint, fromParent);
        var inside = node.Rect.Contains(point);
        var reachesChildren = node.Clip switch
        {
            Clip.None => true,
            Clip.Rect => inside,
            _ => inside && (node.Graphic?.ShapeContains(point) ?? true),
        };
        for (var i = node.Children.Count - 1; i >= 0 && reachesChildren; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }
        return inside && node.Graphic is { Enabled: true, ClickTarget: true } ? node : null;
    }

    private void CollectBehaviours(RectNode node)
    {
        if (!node.Active)
        {
            return;
        }
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            running.Add(node.Behaviours[i]);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectBehaviours(node.Children[i]);
        }
    }
}
