namespace Vano.View;

/// <summary>What the e-mail dialog reports: the HUD's callbacks, passed on.</summary>
internal sealed record MailActions(
    Action<string, string>? OnSet,
    Action<string>? OnCode,
    Action<string>? OnForgot,
    Action<string, string>? OnReset,
    Action? OnAgain,
    Action? OnClosed);
