namespace Vano.Platform;

/// <summary>Compares a scene with how it last was, so that nodes need not report their own changes.</summary>
internal sealed class SceneChanges
{
    private Dictionary<SceneNode, DrawItem> current = [];
    private Dictionary<SceneNode, DrawItem> previous = [];
    private (Matrix4x4 WorldToClip, Color Background, Lighting? Lighting) view;

    /// <summary>Everything that the scene shows.</summary>
    public List<DrawItem> Items { get; } = [];

    /// <summary>What has appeared and what has gone. A node that changed is here twice, as it was and as it is.</summary>
    public List<DrawItem> Changed { get; } = [];

    /// <summary>The camera or the light changed, and with them every pixel.</summary>
    public bool ViewChanged { get; private set; }

    public void Compare(Scene scene)
    {
        var viewNow = (scene.Camera.WorldToClip, scene.Camera.Background, scene.Lighting);
        ViewChanged = !view.Equals(viewNow);
        view = viewNow;

        (previous, current) = (current, previous);
        Items.Clear();
        Changed.Clear();
        Visit(scene.Root, Matrix4x4.Identity);
        foreach (var gone in previous.Values)
        {
            Changed.Add(gone);
        }

        previous.Clear();
    }

    private void Visit(SceneNode node, in Matrix4x4 parentToWorld)
    {
        var world = node.LocalMatrix * parentToWorld;
        if (node is { Mesh: { } mesh, Material.Surface: var surface })
        {
            var color = node.ColorOverride ?? surface.Color;
            Record(node, new DrawItem(mesh, surface, world, color, node.UvOverride ?? surface.Uv, node.CastsShadow));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], world);
        }
    }

    private void Record(SceneNode node, in DrawItem item)
    {
        Items.Add(item);
        current[node] = item;
        if (previous.TryGetValue(node, out var before) && before == item)
        {
            previous.Remove(node);
        }
        else
        {
            Changed.Add(item);
        }
    }
}
