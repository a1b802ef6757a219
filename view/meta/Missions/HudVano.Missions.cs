/*
 * Creates the missions window on its first showing and reuses it afterwards; a claim looks up
 * OnMissionClaim at the click, so the handler may be set later.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private MissionsScreen? missions;

    public bool MissionsOpen => missions is { IsOpen: true };

    public void ShowMissions(MissionInfo[] list)
    {
        missions ??= AddOver(menu.Root, new MissionsScreen(canvasRect, index => OnMissionClaim?.Invoke(index)));
        missions.Show(list);
    }

    public void HideMissions() => missions?.Hide();

    public void SetMissionsDot(bool visible) => menu.Body.MissionsDot.Active = visible;
}
