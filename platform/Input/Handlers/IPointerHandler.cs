namespace Vano.Platform;

/// <summary>Takes every step of a gesture, as a tile does.</summary>
public interface IPointerHandler : IPressHandler, IClickHandler, IDragHandler;
