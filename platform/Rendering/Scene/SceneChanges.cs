namespace Vano.Platform;

/// <summary>Compares a scene with how it last was, so that nodes need not report their own changes.</summary>
internal sealed class SceneChanges
{
    private Dictionary<SceneNode, DrawItem> current = [];
    private Dictionary<SceneNode, DrawItem> previous = [];
    private readonly Dictionary<DrawItem, int> replaced = [];
    private (Matrix4x4 WorldToClip, Color Background, Lighting? Lighting) view;

    /// <summary>Everything that the scene shows.</summary>
    public List<DrawItem> Items { get; } = [];

    /// <summary>
    /// What has appeared and what has gone. A node that changed is here twice, as it was and as it is; one made anew just as
    /// one that has gone, as when a screen builds its table again, is not here at all.
    /// </summary>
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
        if (previous.Count > 0)
        {
            AddGone();
        }

        previous.Clear();
    }

    // Gone is what a node showed before and shows no more; it is matched against what appeared, each item at most once.
    private void AddGone()
    {
        foreach (var before in previous.Values)
        {
            replaced[before] = replaced.GetValueOrDefault(before) + 1;
        }

        var kept = 0;
        for (var i = 0; i < Changed.Count; i++)
        {
            var item = Changed[i];
            if (replaced.TryGetValue(item, out var count) && count > 0)
            {
                replaced[item] = count - 1;
            }
            else
            {
                Changed[kept++] = item;
            }
        }

        Changed.RemoveRange(kept, Changed.Count - kept);
        foreach (var before in previous.Values)
        {
            if (replaced[before] > 0)
            {
                replaced[before]--;
                Changed.Add(before);
            }
        }

        replaced.Clear();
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
