namespace Vano.View;

/// <summary>What the account window reports. It is the HUD's callbacks, passed on.</summary>
internal sealed record AccountActions(
    Action<string, string, string>? OnSave,
    Action<string, string>? OnLogin,
    Action<string>? OnForgot,
    Action? OnLogout,
    Action? OnMail,
    Action? OnLinkCode,
    Action? OnPrivacy,
    Action? OnTerms,
    Action? OnDeleteOpen);
