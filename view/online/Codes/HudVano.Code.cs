namespace Vano.View;

internal sealed partial class HudVano
{
    private CodeWindow? code;

    public bool CodeOpen => code is { IsOpen: true };

    public string CodeMessage => code?.MessageShown ?? "";

    /// <summary>Just under the confirm dialog, which stays above it.</summary>
    public void ShowCode()
    {
        code ??= AddWindow(new CodeWindow(canvasRect, typed => OnCodeSend?.Invoke(typed)));
        code.Show();
    }

    public void HideCode() => code?.Hide();

    public void SetCodeMessage(string? text, bool bad = false, bool good = false, bool busy = false, string? sent = null) =>
        code?.SetMessage(text, bad, good, busy, sent);

    /// <summary>Puts the code in the field, which filters as the keyboard does, and sends what it holds.</summary>
    public void TestCode(string typed)
    {
        if (code is not null)
        {
            code.Typed = typed;
            OnCodeSend?.Invoke(code.Typed);
        }
    }
}
