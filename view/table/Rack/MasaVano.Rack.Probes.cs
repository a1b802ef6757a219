/*
 * Runs the undo button's handler and reports the steps left, and switches the rack-points setting.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestUndo()
    {
        OnUndoPressed();
        return $"pași rămași: {rackHistory.Count}";
    }

    public void TestRackPoints(int on) => OnSettingsChanged(SettingsNow() with { RackPoints = on != 0 });
}
