/*
 * Creates the device link window on first use and relays its two buttons to OnLinkNew and
 * OnLinkUse; codes and hints sent before that are dropped.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private LinkWindow? link;

    public bool LinkOpen => link is { IsOpen: true };

    public string LinkCodeShown => link?.CodeShown ?? "";

    public string LinkHint => link?.HintShown ?? "";

    public void ShowLink()
    {
        link ??= AddOver(menu.Root, new LinkWindow(canvasRect, () => OnLinkNew?.Invoke(), code => OnLinkUse?.Invoke(code)));
        link.Show();
    }

    public void HideLink() => link?.Hide();

    public void SetLinkHint(string? text, bool warning) => link?.SetHint(text, warning);

    public void SetLinkCode(string? code) => link?.SetCode(code);

    /// <summary>Types into the code field, which filters as the keyboard does.</summary>
    public string LinkTestType(string typed)
    {
        if (link is { IsOpen: true })
        {
            link.Typed = typed;
        }

        // Reads the field back, so the caller sees the text after filtering, or "" before the
        // window exists.
        return link?.Typed ?? "";
    }
}
