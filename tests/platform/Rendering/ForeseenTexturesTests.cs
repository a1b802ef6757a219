/*
 * Checks that a scene foresees its textures and that HandOver passes them on, filling a dictionary
 * of decoding tasks and a set of textures. The chains then belong to the receiver, which drains or
 * disposes them.
 */
namespace Vano.Platform.Tests;

public sealed class ForeseenTexturesTests
{
    [Fact]
    public async Task A_scene_foresees_once_each_texture_of_its_meshes_and_light_for_the_renderer_to_take_over()
    {
        var (albedo, normals, unseen, sky) = (Plain("Albedo", 8, 4), Plain("Normals"), Plain("Unseen"), Plain("Sky"));
        var scene = new Scene { Lighting = new Lighting { Environment = sky } };
        var surface = new Surface { Texture = albedo, NormalMap = normals };
        var mesh = new Mesh("Point", [new Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero)], []);
        _ = new SceneNode("first", scene.Root) { Mesh = mesh, Material = new Material("Plain", surface) };
        // Without a mesh this node shows nothing, so its texture must be left out, but its child
        // must still be found.
        var parent = new SceneNode("parent", scene.Root) { Material = new Material("Unshown", new Surface { Texture = unseen }) };
        _ = new SceneNode("second", parent) { Mesh = mesh, Material = new Material("Plain", surface) };

        // Two nodes share the surface and the call is made twice, yet a texture may be foreseen
        // only once.
        scene.ForeseeAll();
        scene.ForeseeAll();
        Dictionary<Texture, Task<MipChain>> decoding = [];
        HashSet<Texture> foreseen = [];
        scene.Foreseen.HandOver(decoding, foreseen);

        // A set has no order of its own, hence the sorting by name.
        Assert.Equal([albedo, normals, sky], foreseen.OrderBy(texture => texture.Name));
        using var chain = await decoding[albedo];
        List<(int, int)> levels = [];
        while (chain.TryTake(wait: true, out var level))
        {
            levels.Add((level.Rows.Width, level.Rows.Height));
            chain.Sent(level);
        }
        // A side that has reached 1 stays there while the other goes on halving.
        Assert.Equal([(8, 4), (4, 2), (2, 1), (1, 1)], levels);
        foreach (var other in new[] { normals, sky })
        {
            (await decoding[other]).Dispose();
        }
    }

    private static Texture Plain(string name, int width = 4, int height = 4) =>
        Texture.Paint(name, width, height, (_, _) => Color.White);
}
