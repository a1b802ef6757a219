namespace Vano.Platform;

/// <summary>A place in the scene's tree, which may show a mesh, be picked by the pointer and act every frame.</summary>
public class SceneNode
{
    private readonly List<SceneNode> children = [];

    public SceneNode(string name, SceneNode? parent = null)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    public SceneNode? Parent { get; private set; }

    public IReadOnlyList<SceneNode> Children => children;

    public bool IsDestroyed { get; private set; }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Replaces the material's colour on this node alone.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>Replaces the material's tiling and offset on this node alone.</summary>
    public UvTransform? UvOverride { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>What the pointer can hit, in the node's own frame; null lets the pointer through.</summary>
    public Box? PickBox { get; set; }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>
    /// Scale, then rotation, then translation, built in place: the products of the three matrices give the same numbers, but
    /// compiled ahead of time each of their sums is a call of its own.
    /// </summary>
    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var scale = LocalScale;
            matrix.M11 *= scale.X;
            matrix.M12 *= scale.X;
            matrix.M13 *= scale.X;
            matrix.M21 *= scale.Y;
            matrix.M22 *= scale.Y;
            matrix.M23 *= scale.Y;
            matrix.M31 *= scale.Z;
            matrix.M32 *= scale.Z;
            matrix.M33 *= scale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = LocalPosition + LocalRotation.Rotate(localPoint * LocalScale);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition) / LocalScale;
    }

    /// <summary>Everything below this node, each parent before its children.</summary>
    public IEnumerable<SceneNode> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Takes the node and everything below it out of the scene, at once and for good.</summary>
    public void Destroy()
    {
        DestroyChildren();
        Parent?.children.Remove(this);
        Parent = null;
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    /// <summary>Called once a frame with the step in game time, while the node is in a scene.</summary>
    protected internal virtual void Update(float deltaTime)
    {
    }
}
