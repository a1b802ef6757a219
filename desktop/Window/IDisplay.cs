namespace Vano.Desktop;

/// <summary>Where the game's picture goes and a person's input comes from: a window, or nothing.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>Gives the host its first size. <paramref name="close"/> is called when the player closes the window.</summary>
    void Attach(AppHost host, Action close);

    void PumpInput();

    /// <summary>Shows the picture, if it changed.</summary>
    void Present();

    void Resize(PixelSize size);

    /// <summary>The picture as it stands, as the bytes of a PNG file.</summary>
    byte[] TakePicture();
}
