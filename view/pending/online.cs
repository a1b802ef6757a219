/*
 * Accepts both rename calls and changes nothing, whatever the name.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    private void OnOpenRename() { }
    private void OnRenameRequested(string name) { }
}

internal sealed partial class HudVano
{
}
