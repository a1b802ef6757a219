namespace Vano.View;

/// <summary>What the settings panel reports.</summary>
internal sealed record SettingsActions(
    Action<SettingsInfo>? OnChanged, Action OnNotifyAsk, Action OnLanguages, Action OnPrivacy, Action OnTerms, Action OnClose);
