/*
 * Builds the open-tables window on its first showing, reuses it afterwards, and reads the join,
 * watch and play callbacks at press time.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private TablesScreen? tables;

    public bool TablesOpen => tables is { IsOpen: true };

    public void ShowTables(TablesInfo info)
    {
        tables ??= AddWindow(new TablesScreen(
            canvasRect, code => OnTableJoin?.Invoke(code), code => OnTableWatch?.Invoke(code), () => OnTablesPlay?.Invoke()));
        tables.Show(info);
    }

    public void HideTables() => tables?.Hide();
}
