/*
 * Checks the scene's geometry and its frame update: the order of Euler turns, poses passed through
 * a parent, a node's matrix, rays between screen and world, picking, and updates in which nodes
 * fail or vanish. Expected values are worked out by hand or built with System.Numerics. Each test
 * gets a fresh scene, and those on picking go through its camera in both directions, from a world
 * point to the screen and back along a ray.
 */
namespace Vano.Platform.Tests;

public sealed class SceneTests
{
    private const float Tolerance = 1e-4f;

    private readonly Scene scene = new();

    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]   // pitching looks down
    [InlineData(0, 90, 0, 1, 0, 0)]    // yawing looks right
    [InlineData(90, 90, 90, 0, -1, 0)] // z turns first and y last, so neither disturbs the pitch
    public void Euler_angles_turn_about_z_then_x_then_y(float x, float y, float z, float toX, float toY, float toZ) =>
        AssertNear(new Vector3(toX, toY, toZ), Rotations.Euler(x, y, z).Rotate(Vector3.UnitZ));

    /// <summary>
    /// The library method takes yaw, pitch and roll, hence y, x, z, and wants radians. Trying all
    /// three axes pins down the whole rotation, which a single axis would not.
    /// </summary>
    [Theory]
    [InlineData(30, -45, 60)]
    [InlineData(170, 10, -120)]
    [InlineData(-5, 200, 33)]
    public void Euler_angles_turn_every_axis_as_a_yaw_pitch_and_roll_would(float x, float y, float z)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            AssertNear(turn.Rotate(axis), Rotations.Euler(x, y, z).Rotate(axis));
        }
    }

    [Fact]
    public void World_poses_pass_through_a_moved_turned_and_scaled_parent()
    {
        var parent = new SceneNode("parent", scene.Root)
        {
            LocalPosition = new Vector3(1f, 0f, 0f),
            LocalRotation = Rotations.Euler(0f, 90f, 0f),
            LocalScale = new Vector3(2f),
        };
        var child = new SceneNode("child", parent) { LocalPosition = Vector3.UnitZ };
        // The child's offset of 1 along z is doubled to 2, turned onto x by the yaw and moved by
        // 1, which gives 3.
        AssertNear(new Vector3(3f, 0f, 0f), child.Position);

        child.Pose = new Pose(new Vector3(1f, 4f, 2f), Quaternion.Identity);

        // The way back: (1,4,2) less the parent's position is (0,4,2), undoing the yaw gives
        // (-2,4,0), and halving gives (-1,2,0). To face along world z, the child must undo the
        // parent's turn, so its own z points to -x.
        AssertNear(new Vector3(-1f, 2f, 0f), child.LocalPosition);
        AssertNear(-Vector3.UnitX, child.LocalRotation.Rotate(Vector3.UnitZ));
    }

    /// <summary>
    /// Compared exactly rather than within Tolerance, so LocalMatrix has to match the product to
    /// the last bit, also for mirrored, tiny and zero scales.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(30f, -45f, 60f, 2f, 0.5f, 3f)]
    [InlineData(170f, 10f, -120f, -1f, 1.25f, 0.001f)]
    [InlineData(-5f, 200f, 33f, 0.1f, 7f, 0f)]
    public void A_nodes_matrix_scales_then_turns_then_moves(float x, float y, float z, float scaleX, float scaleY, float scaleZ)
    {
        var node = new SceneNode("node")
        {
            LocalPosition = new Vector3(0.3f, -1.7f, 12f),
            LocalRotation = Rotations.Euler(x, y, z),
            LocalScale = new Vector3(scaleX, scaleY, scaleZ),
        };

        var product = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition);
        Assert.Equal(product, node.LocalMatrix);
    }

    [Fact]
    public void The_ray_through_a_points_place_on_screen_passes_through_it()
    {
        var camera = scene.Camera;
        camera.Rotation = Rotations.Euler(58f, 0f, 0f);
        // One unit back from the origin, which therefore shows at the centre, (960, 540).
        camera.Position = -camera.Forward;
        var point = new Vector3(0.2f, 0f, 0.1f);

        var screen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(screen);

        Assert.True(screen is { X: > 960f, Y: > 540f }, "right of and beyond the centre shows right of and above it");
        // The point lies on the plane y = 0, so where the ray crosses that plane must be the point
        // itself.
        AssertNear(point, ray.At(ray.DistanceToPlane(Vector3.Zero, Vector3.UnitY)!.Value));
        // No distance for a plane behind the ray, here one above a camera that looks down, nor for
        // one that the ray runs parallel to.
        Assert.Null(ray.DistanceToPlane(Vector3.UnitY * 2f, Vector3.UnitY));
        Assert.Null(ray.DistanceToPlane(Vector3.UnitX, Vector3.UnitX));
    }

    /// <summary>
    /// The low box is 0.1 wide, stretched to 0.4 along x and then turned onto z. It therefore
    /// reaches 0.2 along z but only 0.05 along x, so the point at 0.15 hits it on z and misses on
    /// x. At the origin the high box lies in front until the filter or Destroy takes it out.
    /// </summary>
    [Fact]
    public void Picking_takes_the_nearest_box_as_it_is_turned_and_scaled()
    {
        var box = Box.Centered(new Vector3(0.1f));
        var low = new SceneNode("low", scene.Root) { PickBox = box, LocalScale = new Vector3(4f, 1f, 1f) };
        var high = new SceneNode("high", scene.Root) { PickBox = box, LocalPosition = Vector3.UnitY * 0.2f };
        low.LocalRotation = Rotations.Euler(0f, 90f, 0f);

        Assert.Same(high, PickAt(Vector3.Zero));
        Assert.Same(low, PickAt(Vector3.UnitZ * 0.15f));
        Assert.Null(PickAt(Vector3.UnitX * 0.15f));
        Assert.Same(low, scene.Pick(scene.Camera.WorldToScreen(Vector3.Zero), node => node != high));
        high.Destroy();
        Assert.Same(low, PickAt(Vector3.Zero));
    }

    [Fact]
    public void A_frame_survives_nodes_that_throw_or_destroy_each_other()
    {
        using var log = new LogRecorder();
        var ran = new List<string>();
        // Only there so that the lambda below may capture the variable. The lambda reads it when
        // it runs, and by then it holds the node in the scene.
        var doomed = new SceneNode("doomed");
        _ = new Actor(scene.Root, () => throw new InvalidOperationException());
        _ = new Actor(scene.Root, () => doomed.Destroy());
        doomed = new SceneNode("doomed", scene.Root);
        // Comes after the node that destroys its parent, so it is still waiting for its turn in
        // this frame when it goes and must not run.
        _ = new Actor(doomed, () => ran.Add("destroyed"));
        _ = new Actor(scene.Root, () => ran.Add("last"));

        scene.Update(0.1f);

        Assert.Equal(["last"], ran);
        // The one entry is the exception thrown by the first node; destroying a node during the
        // update logs nothing.
        Assert.Single(log.Entries);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}");

    private SceneNode? PickAt(Vector3 point) => scene.Pick(scene.Camera.WorldToScreen(point));

    /// <summary>
    /// Joins the tree through its constructor, so the tests need not keep the instance.
    /// </summary>
    private sealed class Actor(SceneNode parent, Action act) : SceneNode("actor", parent)
    {
        protected internal override void Update(float deltaTime) => act();
    }
}
