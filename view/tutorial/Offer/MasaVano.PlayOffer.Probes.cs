namespace Vano.View;

public sealed partial class MasaVano
{
    /// <param name="fresh">Anything but 0 first forgets that the tutorial was ever offered.</param>
    public void TestMenuPlay(int fresh)
    {
        if (fresh != 0)
        {
            host.Preferences.Remove(TutorialAskedKey);
        }
        OnMenuPlay();
    }
}
