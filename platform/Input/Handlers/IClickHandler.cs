namespace Vano.Platform;

/// <summary>Hears a press and a release on it with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}
