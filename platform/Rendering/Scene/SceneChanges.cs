using System.Runtime.CompilerServices;

namespace Vano.Platform;

/// <summary>Compares a scene with how it last was, so that nodes need not report their own changes.</summary>
internal sealed class SceneChanges
{
    private Dictionary<SceneNode, DrawItem> current = [];
    private Dictionary<SceneNode, DrawItem> previous = [];

    // The nodes of each, in the order in which they were met.
    private List<SceneNode> currentNodes = [];
    private List<SceneNode> previousNodes = [];

    // What has gone, chained by mesh, for the items that appeared to be matched against: none of it is generic code over the
    // items themselves, which the runtime would compile afresh in the frame of the first change, some 5 ms.
    private readonly Dictionary<Mesh, int> firstGoneOf = [];
    private DrawItem[] gone = [];
    private int[] nextGone = [];
    private bool[] matched = [];
    private List<DrawItem> nextChanged = [];
    private (Matrix4x4 WorldToClip, Color Background, Lighting? Lighting) view;

    /// <summary>Everything that the scene shows.</summary>
    public List<DrawItem> Items { get; } = [];

    /// <summary>
    /// What has appeared and what has gone. A node that changed is here twice, as it was and as it is; one made anew just as
    /// one that has gone, as when a screen builds its table again, is not here at all.
    /// </summary>
    public List<DrawItem> Changed { get; private set; } = [];

    /// <summary>The camera or the light changed, and with them every pixel.</summary>
    public bool ViewChanged { get; private set; }

    public void Compare(Scene scene)
    {
        var viewNow = (scene.Camera.WorldToClip, scene.Camera.Background, scene.Lighting);
        ViewChanged = !view.Equals(viewNow);
        view = viewNow;

        (previous, current) = (current, previous);
        (previousNodes, currentNodes) = (currentNodes, previousNodes);
        Items.Clear();
        Changed.Clear();
        currentNodes.Clear();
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
        var count = GatherGone();
        nextChanged.Clear();
        foreach (var item in Changed)
        {
            if (!MatchGone(item))
            {
                nextChanged.Add(item);
            }
        }

        for (var i = 0; i < count; i++)
        {
            if (!matched[i])
            {
                nextChanged.Add(gone[i]);
            }
        }

        (Changed, nextChanged) = (nextChanged, Changed);
        firstGoneOf.Clear();
    }

    /// <returns>How many items have gone.</returns>
    private int GatherGone()
    {
        if (gone.Length < previous.Count)
        {
            var room = Math.Max(previous.Count, 2 * gone.Length);
            (gone, nextGone, matched) = (new DrawItem[room], new int[room], new bool[room]);
        }

        var count = 0;
        foreach (var node in previousNodes)
        {
            if (previous.TryGetValue(node, out var before))
            {
                gone[count] = before;
                matched[count] = false;
                nextGone[count] = firstGoneOf.TryGetValue(before.Mesh, out var next) ? next : -1;
                firstGoneOf[before.Mesh] = count++;
            }
        }

        return count;
    }

    private bool MatchGone(in DrawItem item)
    {
        var i = firstGoneOf.TryGetValue(item.Mesh, out var first) ? first : -1;
        while (i >= 0 && (matched[i] || gone[i] != item))
        {
            i = nextGone[i];
        }

        if (i < 0)
        {
            return false;
        }

        matched[i] = true;
        return true;
    }

    // Compiled ahead of time, each sum of a matrix product would be a call until the runtime compiles this again, a second or
    // two into a screen: this is the frame's busiest walk, and so is compiled fully when it is first called.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(SceneNode node, in Matrix4x4 parentToWorld)
    {
        var world = node.LocalMatrix * parentToWorld;
        if (node is { Mesh: { } mesh, Material.Surface: var surface })
        {
            Record(node, mesh, surface, world);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], world);
        }
    }

    // A node that shows what it showed keeps its item, whose bounds need not be worked out again.
    private void Record(SceneNode node, Mesh mesh, Surface surface, in Matrix4x4 world)
    {
        var (color, uv) = (node.ColorOverride ?? surface.Color, node.UvOverride ?? surface.Uv);
        var unchanged = previous.TryGetValue(node, out var before)
            && before.Shows(mesh, surface, world, color, uv, node.CastsShadow);
        var item = unchanged ? before : new DrawItem(mesh, surface, world, color, uv, node.CastsShadow);
        Items.Add(item);
        current[node] = item;
        currentNodes.Add(node);
        if (unchanged)
        {
            previous.Remove(node);
        }
        else
        {
            Changed.Add(item);
        }
    }
}
