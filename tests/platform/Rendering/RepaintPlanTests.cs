/*
 * Checks which parts of the screen RepaintPlan wants painted again after a change in the scene.
 * The constructor plans once with a single small node at the origin, so a test starts from a
 * settled picture. It then changes the scene, calls Plan and looks at the damaged rectangles. Each
 * call to Plan compares with the one before, so the order of changes and calls matters.
 */
namespace Vano.Platform.Tests;

public sealed class RepaintPlanTests
{
    private const int Width = 1920;
    private const int Height = 1080;

    /// <summary>
    /// Two corners and no triangles: enough to give the mesh a small extent around its node.
    /// </summary>
    private static readonly Mesh Speck = new("speck", [Corner(-0.01f), Corner(0.01f)], []);

    private readonly Scene scene = new();
    private readonly RepaintPlan plan = new();
    private readonly SceneNode node;

    public RepaintPlanTests()
    {
        node = new SceneNode("node", scene.Root) { Mesh = Speck, Material = new Material("plain", new Surface()) };
        // The first plan always has something to paint, as nothing has been painted before.
        Assert.True(Plan());
    }

    private int DamagedPixels => plan.ScreenDamage.Rects.Sum(patch => (int)(patch.Width * patch.Height));

    [Fact]
    public void A_resting_scene_is_not_painted_and_allocates_nothing()
    {
        // The first resting frame is left out of the count, so that only a repeated one has to do
        // without allocating.
        RestingFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = RestingFrame();
        // Taken before the assertions, whose own allocations would otherwise count.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(painted);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_move_damages_the_old_place_the_new_one_and_where_the_shadow_falls()
    {
        node.Position = new Vector3(0.3f, 0.2f, 0f);
        // Follows the sunlight from the node down to the ground plane, where its shadow lands.
        var sunlight = new Ray(node.Position, scene.Lighting.SunDirection);
        var shadow = sunlight.At(sunlight.DistanceToPlane(Vector3.Zero, Vector3.UnitY)!.Value);

        Assert.True(Plan());
        Assert.All([Vector3.Zero, node.Position, shadow], place => Assert.True(IsDamaged(place)));
        // At most a hundredth of the screen, 20736 pixels, so painting everything would fail.
        Assert.InRange(DamagedPixels, 1, Width * Height / 100);
        Assert.NotEmpty(plan.ShadowDamage.Rects);
    }

    [Fact]
    public void A_shadow_damages_what_it_falls_on_above_the_ground()
    {
        var caster = new Vector3(0.3f, 0.4f, 0f);
        // Puts the node on the sun's ray through the caster, so that the caster's shadow meets it
        // before the ground.
        node.Position = new Ray(caster, scene.Lighting.SunDirection).At(0.25f);
        // Settles the node's own move, so that the damage below can come only from the new caster.
        Plan();

        _ = new SceneNode("caster", scene.Root) { Mesh = Speck, Material = node.Material, Position = caster };

        Assert.True(Plan() && IsDamaged(node.Position));
    }

    [Fact]
    public void Every_change_of_a_nodes_look_is_painted_once()
    {
        // The changes are made one after another to the same node, so destroying it has to come
        // last.
        Action[] changes =
        [
            () => node.Mesh = new Mesh("same shape", [Corner(-0.01f), Corner(0.01f)], []),
            () => node.CastsShadow = false,
            () => node.ColorOverride = Color.Black,
            () => node.UvOverride = UvTransform.Tiled(2f),
            () => node.Material!.Surface = new Surface { Smoothness = 1f },
            () => scene.Root.LocalScale = new Vector3(2f),
            node.Destroy,
        ];

        Assert.All(changes, change =>
        {
            change();
            Assert.True(Plan() && IsDamaged(Vector3.Zero));
            // Planned again without a change, there must be nothing left to paint.
            Assert.False(Plan());
        });
    }

    [Fact]
    public void A_node_made_anew_as_one_that_went_is_not_painted_but_one_made_elsewhere_is()
    {
        var there = new Vector3(0.3f, 0f, 0f);
        // The node goes and its like comes between two plans, so the plan sees the same look in
        // the same place.
        node.Destroy();
        _ = new SceneNode("again", scene.Root) { Mesh = Speck, Material = node.Material };
        _ = new SceneNode("copy", scene.Root) { Mesh = Speck, Material = node.Material, Position = there };

        Assert.True(Plan());
        Assert.True(IsDamaged(there));
        Assert.False(IsDamaged(Vector3.Zero));

        // Both nodes go, but a new one stands where the copy stood, so only the origin has
        // changed.
        scene.Root.DestroyChildren();
        _ = new SceneNode("moved", scene.Root) { Mesh = Speck, Material = node.Material, Position = there };
        Assert.True(Plan() && IsDamaged(Vector3.Zero));
        Assert.False(IsDamaged(there));
    }

    [Fact]
    public void A_new_camera_or_light_damages_everything()
    {
        scene.Camera.HalfHeight = 0.3f;
        Assert.True(Plan());
        // The sum matches the screen exactly, so the damage covers it without counting a pixel
        // twice.
        Assert.Equal(Width * Height, DamagedPixels);

        scene.Lighting = scene.Lighting with { SunIntensity = 2f };
        Assert.True(Plan());
        Assert.Equal(Width * Height, DamagedPixels);
    }

    private static Vertex Corner(float at) => new(new Vector3(at), Vector3.UnitY, Vector2.Zero);

    /// <summary>
    /// True when there is something to paint. The call also takes the scene as the state that the
    /// next one compares with.
    /// </summary>
    private bool Plan() => plan.Update(scene, new Vector2(Width, Height));

    private bool RestingFrame()
    {
        scene.Update(1f);
        return Plan();
    }

    private bool IsDamaged(Vector3 place)
    {
        var point = scene.Camera.WorldToScreen(place);
        return plan.ScreenDamage.Rects.Any(patch => patch.Contains(point));
    }
}
