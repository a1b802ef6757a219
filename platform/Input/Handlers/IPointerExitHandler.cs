namespace Vano.Platform;

/// <summary>Hears the held pointer leave what it pressed.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
