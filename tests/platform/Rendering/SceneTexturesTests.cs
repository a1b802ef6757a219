/*
 * Checks that SceneTextures.DecodeBeforehand starts one decoding for a texture that the scene
 * shows and keeps it on the texture. TakeDecodedBeforehand then hands it over once, and whoever
 * takes the chain has to dispose it.
 */
namespace Vano.Platform.Tests;

public sealed class SceneTexturesTests
{
    [Fact]
    public async Task A_scene_decoded_beforehand_has_each_of_its_textures_decoded_once_for_the_renderer_to_take_over()
    {
        var (albedo, normals, unseen, sky) = (Plain("Albedo", 8, 4), Plain("Normals", 4, 4), Plain("Unseen", 4, 4), Plain("Sky", 2, 2));
        var scene = new Scene { Lighting = new Lighting { Environment = sky } };
        var surface = new Surface { Texture = albedo, NormalMap = normals };
        var mesh = new Mesh("Point", [new Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero)], []);
        _ = new SceneNode("first", scene.Root) { Mesh = mesh, Material = new Material("Plain", surface) };
        _ = new SceneNode("second", scene.Root) { Mesh = mesh, Material = new Material("Plain", surface) };
        // A material without a mesh is not shown, so its texture must not be decoded.
        _ = new SceneNode("empty", scene.Root) { Material = new Material("Unshown", new Surface { Texture = unseen }) };

        SceneTextures.DecodeBeforehand(scene);
        // Kept to show that the second call leaves the running task in place instead of starting
        // another.
        var decoding = albedo.DecodedBeforehand;
        SceneTextures.DecodeBeforehand(scene);

        Assert.Same(decoding, albedo.DecodedBeforehand);
        Assert.Null(unseen.DecodedBeforehand);
        using var chain = await albedo.TakeDecodedBeforehand()!;
        Assert.Equal([(8, 4), (4, 2), (2, 1), (1, 1)], chain.Levels.Select(level => (level.Width, level.Height)));
        // Taking the chain has emptied the texture's hold on it.
        Assert.Null(albedo.TakeDecodedBeforehand());
        // The chains that are not looked at are still awaited and disposed.
        foreach (var other in new[] { normals, sky })
        {
            (await other.TakeDecodedBeforehand()!).Dispose();
        }
    }

    private static Texture Plain(string name, int width, int height) =>
        Texture.Paint(name, width, height, (_, _) => Color.White);
}
