/*
 * Takes the dialog's own path; underscores in the name become spaces.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestRename(string name) => OnRenameRequested(name.Replace('_', ' '));

    public void TestRenameOpen() => OnOpenRename();
}
