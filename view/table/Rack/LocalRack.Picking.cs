namespace Vano.View;

internal sealed partial class LocalRack
{
    /// <summary>How far from a slot, in slot widths, a drop still finds it.</summary>
    private const float DropReach = 1.1f;

    /// <summary>Names the slot nearest to a screen point, however far; true when it is near enough for a drop.</summary>
    public bool TryNearestSlot(Camera camera, MasaLayout layout, Vector2 screen, out int row, out int slot)
    {
        (row, slot) = (0, 0);
        var nearest = float.PositiveInfinity;
        for (var cell = 0; cell < slots.Length; cell++)
        {
            var (cellRow, cellSlot) = Math.DivRem(cell, SlotCount);
            var distance = Vector2.Distance(screen, ToScreen(camera, layout, cellRow, cellSlot));
            if (distance < nearest)
            {
                (nearest, row, slot) = (distance, cellRow, cellSlot);
            }
        }

        return nearest < DropReach * SlotReach(camera, layout);
    }

    /// <summary>Whether a screen point is down at the rack's height, however far to the side.</summary>
    public bool IsNearRack(Camera camera, MasaLayout layout, Vector2 screen) =>
        screen.Y < ToScreen(camera, layout, Upper, SlotCount / 2).Y + SlotReach(camera, layout);

    /// <summary>The width of a rack tile on the screen.</summary>
    private static float SlotReach(Camera camera, MasaLayout layout)
    {
        var (position, rotation) = layout.RackSlot(0, Lower, 0);
        var across = rotation.Rotate(Vector3.UnitX) * (TileVisuals.Width * layout.MyScale);
        return Vector2.Distance(camera.WorldToScreen(position), camera.WorldToScreen(position + across));
    }

    private static Vector2 ToScreen(Camera camera, MasaLayout layout, int row, int slot) =>
        camera.WorldToScreen(layout.RackSlot(0, row, slot).Position);
}
