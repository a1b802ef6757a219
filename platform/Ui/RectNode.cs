namespace Vano.Platform;

/// <summary>A named rectangle in the interface's tree. Later siblings are drawn over earlier ones and are hit first.</summary>
public sealed partial class RectNode
{
    private readonly List<RectNode> children = [];
    private readonly List<RectBehaviour> behaviours = [];

    /// <summary>Makes a rect of 100 x 100 at the centre of its parent, as the last child.</summary>
    public RectNode(string name, RectNode? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    internal RectNode(string name, Canvas canvas)
    {
        Name = name;
        Canvas = canvas;
    }

    public string Name { get; set; }

    public RectNode? Parent { get; private set; }

    /// <summary>Null while the rect hangs under no canvas.</summary>
    public Canvas? Canvas { get; private set; }

    public IReadOnlyList<RectNode> Children => children;

    public Graphic? Graphic { get; private set; }

    /// <summary>An inactive rect, with all under it, is neither drawn, hit nor updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Canvas?.InvalidateTree();
                Inherit();
            }
        }
    } = true;

    /// <summary>Whether this rect and all above it are active.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>Multiplies the alpha of every graphic from here down.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1f;

    /// <summary>Lets clicks through this rect and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>What cuts off the children, and clicks on them.</summary>
    public Clip Clip { get; set => SetLook(ref field, value); }

    /// <summary>The height over which a <see cref="Clip.Rect"/> fades its children out at the top and at the bottom.</summary>
    public float ClipSoftness { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Paints this rect, with all under it, into a picture of its own, which is copied while it only moves by whole pixels and
    /// is at full opacity: for the rows of a list, which scroll far more often than they change. What reaches out of the rect
    /// comes into view with it.
    /// </summary>
    public bool KeepsPicture { get; set => SetLook(ref field, value); }

    /// <summary>The place among the siblings. Setting it removes the rect, then inserts it there (or last).</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
            {
                return;
            }
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] != this)
            {
                siblings.Remove(this);
                siblings.Insert(index, this);
                Restack();
            }
        }
    }

    internal IReadOnlyList<RectBehaviour> Behaviours => behaviours;

    /// <summary>Set when all under this rect must be painted again although none of it has changed by itself.</summary>
    internal bool Restacked { get; set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of another rect, keeping its anchors, position and size.</summary>
    public void SetParent(RectNode? parent)
    {
        if (parent == Parent)
        {
            return;
        }
        Canvas?.InvalidateTree();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Inherit();
        Resolve();
        Restack();
    }

    /// <summary>Takes the rect out of the tree for good.</summary>
    public void Destroy()
    {
        Active = false;
        SetParent(null);
    }

    /// <summary>Gives the rect its one graphic, or one more control or behaviour, and hands that back.</summary>
    public T Add<T>(T element)
        where T : RectElement
    {
        if (element is Graphic graphic)
        {
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"'{Name}' already has a graphic.");
        }
        else if (element is RectBehaviour behaviour)
        {
            behaviours.Add(behaviour);
        }
        element.Attach(this);
        Canvas?.InvalidateTree();
        return element;
    }

    /// <summary>The graphic, control or behaviour of a type on this rect.</summary>
    public T? Get<T>()
        where T : class => Graphic as T ?? behaviours.Find(static behaviour => behaviour is T) as T;

    /// <summary>The first direct child of a name.</summary>
    public RectNode? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>This rect and all under it, inactive ones included, in drawing order.</summary>
    public IEnumerable<RectNode> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Every graphic, control or behaviour of a type from here down, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Subtree().Select(node => node.Get<T>()).OfType<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Whether this is the other rect, or lies anywhere under it.</summary>
    internal bool IsWithin(RectNode other) => this == other || (Parent?.IsWithin(other) ?? false);

    private void Restack()
    {
        Restacked = true;
        Canvas?.InvalidateTree();
    }

    private void Inherit()
    {
        var wasActive = ActiveInTree;
        var oldCanvas = Canvas;
        ActiveInTree = Active && (Parent?.ActiveInTree ?? true);
        Canvas = Parent?.Canvas ?? (Canvas?.Root == this ? Canvas : null);
        if (wasActive == ActiveInTree && oldCanvas == Canvas)
        {
            return;
        }
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Inherit();
        }
        for (var i = 0; i < behaviours.Count && wasActive && !ActiveInTree; i++)
        {
            behaviours[i].OnHidden();
        }
    }

    private bool SetLook<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }
        current = value;
        if (ActiveInTree)
        {
            Canvas?.Invalidate();
        }
        return true;
    }
}
