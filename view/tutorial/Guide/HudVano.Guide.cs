namespace Vano.View;

internal sealed partial class HudVano
{
    private GuideScreen? guide;

    public bool GuideOpen => guide is { IsOpen: true };

    public void ShowGuide(int page)
    {
        if (guide is null)
        {
            guide = Add(new GuideScreen(canvasRect, () => OnTutorialStart?.Invoke(), () => OnTutorialSecond?.Invoke()));
            MoveOver(guide.Root, menu.Root);
        }
        guide.Show(page);
    }

    public void HideGuide() => guide?.Hide();
}
