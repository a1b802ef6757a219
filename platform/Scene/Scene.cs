namespace Vano.Platform;

/// <summary>The 3D world: nodes standing on the plane y = 0, with a camera and a light. Left-handed, in metres.</summary>
public sealed class Scene : IScenePicker
{
    private readonly List<SceneNode> updating = [];

    public SceneNode Root { get; } = new("Scene");

    public Camera Camera { get; } = new();

    public Lighting Lighting { get; set; } = new();

    internal ForeseenTextures Foreseen { get; } = new();

    /// <summary>
    /// Has a texture that the scene will soon show decoded from now on, on other threads, and sent to the graphics card a little
    /// in each frame, so that the frame that first shows it need not wait. Where its decoder can, it is decoded a few bands of
    /// rows ahead of the card, so that the whole decoded picture and the card's room for it are not held side by side. One that
    /// is never shown is let go with the others.
    /// </summary>
    public void Foresee(Texture? texture) => Start(texture, inBands: true);

    /// <summary>Foresees every texture of a surface, each decoded whole, as a surface may be shown in the next frame.</summary>
    public void Foresee(Surface surface)
    {
        foreach (var texture in surface.Textures)
        {
            Start(texture, inBands: false);
        }
    }

    /// <summary>Foresees the textures of every node that has a mesh, and the light's, such as for a first picture.</summary>
    public void ForeseeAll()
    {
        Start(Lighting.Environment, inBands: false);
        ForeseeFrom(Root);

        void ForeseeFrom(SceneNode node)
        {
            if (node is { Mesh: not null, Material.Surface: var surface })
            {
                Foresee(surface);
            }
            foreach (var child in node.Children)
            {
                ForeseeFrom(child);
            }
        }
    }

    /// <summary>Gives every node its frame. Nodes may come and go meanwhile; a new one starts with the next frame.</summary>
    public void Update(float deltaTime)
    {
        Enlist(Root);
        foreach (var node in updating)
        {
            Log.Guard(UpdateNode, (node, deltaTime));
        }

        updating.Clear();
    }

    /// <summary>The nearest node whose pick box lies under a screen point.</summary>
    public SceneNode? Pick(Vector2 screenPoint) => Pick(screenPoint, _ => true);

    /// <summary>The nearest node under a screen point among those that a test lets through, as if the others were not there.</summary>
    public SceneNode? Pick(Vector2 screenPoint, Func<SceneNode, bool> among)
    {
        var ray = Camera.ScreenToRay(screenPoint);
        SceneNode? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var node in Root.Descendants())
        {
            if (DistanceTo(node, ray) is { } distance && distance < nearestDistance && among(node))
            {
                (nearest, nearestDistance) = (node, distance);
            }
        }

        return nearest;
    }

    IPointerHandler? IScenePicker.Pick(Vector2 screenPoint) => Pick(screenPoint) as IPointerHandler;

    private static float? DistanceTo(SceneNode node, Ray ray)
    {
        if (node.PickBox is not { } box)
        {
            return null;
        }

        // The direction is left unnormalised, so that distances stay in world metres whatever the node's scale.
        var origin = node.ToLocal(ray.Origin);
        return new Ray(origin, node.ToLocal(ray.At(1f)) - origin).DistanceToBox(box);
    }

    private static void UpdateNode((SceneNode Node, float DeltaTime) frame)
    {
        if (!frame.Node.IsDestroyed)
        {
            frame.Node.Update(frame.DeltaTime);
        }
    }

    private void Start(Texture? texture, bool inBands)
    {
        if (texture is not null)
        {
            Foreseen.Start(texture, inBands);
        }
    }

    private void Enlist(SceneNode node)
    {
        updating.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Enlist(node.Children[i]);
        }
    }
}
