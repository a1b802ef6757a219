/*
 * Tries out effects and felt pictures without changing what the profile wears.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestEffect(int effect) => hud.TestEffect(effect);

    /// <param name="name">A felt picture, or "-" for none.</param>
    public string TestFeltPicture(string name)
    {
        feltPicture = name == "-" ? null : name;
        ApplyFeltPicture();
        // With a layout present, ApplyFeltPicture clears the name of a texture that did not load,
        // so that ends here too.
        if (feltPicture is null)
        {
            return "postav simplu";
        }

        return (TileVisuals.FeltPictureArea is null ? "imaginea lipsește: " : "postav cu model: ") + feltPicture;
    }
}
