namespace Vano.Platform;

/// <summary>Finds what the pointer touches in the scene behind the interface.</summary>
internal interface IScenePicker
{
    /// <summary>The handler of the nearest thing under a screen point (pixels from the bottom left), if any.</summary>
    IPointerHandler? Pick(Vector2 screenPoint);
}
