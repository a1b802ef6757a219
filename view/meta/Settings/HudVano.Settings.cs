/*
 * Builds the settings panel and its corner button, and passes calls on to them. The language
 * chooser is created at its first opening, over the settings panel, and reports to
 * settings.ChooseLanguage, so a new language travels as an ordinary settings edit. Closing the
 * settings closes the chooser too.
 */
namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly ButtonView settingsButton;
    private readonly SettingsScreen settings;
    private LanguageChooser? languages;

    public bool SettingsOpen => settings.IsOpen;

    public bool LanguagesOpen => languages is { IsOpen: true };

    public void ShowSettings(SettingsInfo info) => settings.Show(info);

    public void HideSettings()
    {
        HideLanguages();
        settings.Hide();
    }

    public void OpenLanguages() => ShowLanguages();

    public void HideLanguages() => languages?.Hide();

    /// <summary>Shows or hides the settings button in the screen's corner.</summary>
    public void SetTopButtons(bool visible) => settingsButton.Rect.Active = visible;

    /// <summary>
    /// Built once and then kept; each opening passes the panel's present language, so the marked
    /// button follows the last choice.
    /// </summary>
    private void ShowLanguages() => (languages ??= BuildLanguages()).Show(settings.Language);

    private LanguageChooser BuildLanguages() => AddOver(settings.Root, new LanguageChooser(canvasRect, settings.ChooseLanguage));

    private ButtonView BuildSettingsButton(HudActions actions)
    {
        var cog = LoadSprite("Vano/IconSetari");
        var button = CornerButton("Buton setari", -22f, cog, "S", actions.OnOpenSettings);
        Icon(button.Content, cog, 36f, TextMain).Node.Name = "Rotita";
        return button;
    }

    /// <summary>
    /// The lambdas read OnNotifyAsk, OnOpenPrivacy and OnOpenTerms at the click, so handlers set
    /// after this call still count.
    /// </summary>
    private SettingsScreen BuildSettings(HudActions actions) => Add(new SettingsScreen(canvasRect, new SettingsActions(
        OnChanged: actions.OnSettingsChanged,
        OnNotifyAsk: () => OnNotifyAsk?.Invoke(),
        OnLanguages: ShowLanguages,
        OnPrivacy: () => OnOpenPrivacy?.Invoke(),
        OnTerms: () => OnOpenTerms?.Invoke(),
        OnClose: HideSettings)));
}
