/*
 * Shows one SettingsInfo and turns each control's change into an edited copy of it. Show stores
 * the record and sets the controls; from then on a change goes through SettingsChanged, which
 * stores the copy, redraws what depends on it and calls OnChanged. The constructor lays out five
 * rows, then the notification toggles, then the note and the footer, at fixed offsets that must
 * fit together. The language is picked elsewhere and comes in through ChooseLanguage.
 */
namespace Vano.View;

/// <summary>The settings panel. It has no save button: every change hands the whole record back at once.</summary>
internal sealed class SettingsScreen : PanelScreen
{
    private const float Side = 48f;
    private const float FooterGap = 18f;
    private const float RowHeight = 70f;
    /// <summary>
    /// The permission button is 280 wide and 48 from the edge, so it reaches 328 inwards; 348
    /// leaves a gap of 20 beside the note.
    /// </summary>
    private const float NoteRightWithButton = 348f;

    private static readonly Color RowLine = White.WithAlpha(0.08f);
    private static readonly Color Faint = TextMain.WithAlpha(0.42f);
    private static readonly string[] TileSizeNames = ["Obișnuite", "Mari", "Foarte mari"];

    /// <summary>
    /// The order here is the order on the panel, two to a line. A toggle finds its entry by index,
    /// both when it is built and when it is shown.
    /// </summary>
    private static readonly Notification[] Notifications =
    [
        new("Bonusul zilnic, dimineața", s => s.NotifyBonus, (s, on) => s with { NotifyBonus = on }),
        new("Cereri de prietenie", s => s.NotifyRequests, (s, on) => s with { NotifyRequests = on }),
        new("Cereri acceptate", s => s.NotifyAccepted, (s, on) => s with { NotifyAccepted = on }),
        new("Chemări la masă", s => s.NotifyInvites, (s, on) => s with { NotifyInvites = on }),
        new("Noutăți și evenimente", s => s.NotifyNews, (s, on) => s with { NotifyNews = on }),
        new("Mesaje de la prieteni", s => s.NotifyMessages, (s, on) => s with { NotifyMessages = on }),
    ];

    private readonly Action<SettingsInfo>? onSettingsChanged;
    private readonly ToggleView soundToggle;
    private readonly ToggleView vibrationToggle;
    private readonly ToggleView rackPointsToggle;
    private readonly ToggleView[] notifyToggles;
    private readonly ToggleView[] toggles;
    private readonly VanoText volumeValue;
    private readonly Slider volumeSlider;
    private readonly RoundedShape volumeFill;
    private readonly ButtonView[] tileSizeButtons;
    private readonly VanoText notifyNote;
    private readonly ButtonView notifyAsk;
    private readonly VanoText footer;
    private readonly ButtonView languageButton;
    /// <summary>
    /// The record as last shown or edited. Edits copy it, so parts without a control, such as
    /// Footer, go back unchanged.
    /// </summary>
    private SettingsInfo settings;

    public SettingsScreen(RectNode canvas, SettingsActions actions) : base(canvas, "Setari", new(0f, 14f), new(980f, 886f))
    {
        FadeSeconds = 0.2f;
        onSettingsChanged = actions.OnChanged;
        AddTitle("Setări", 46, top: 30f, side: 30f);

        // The handlers read the settings field when they run, not now, so each edit builds on the
        // latest record.
        soundToggle = MakeToggle(
            SettingsRow(0, "Sunete", "Piesele, butoanele și semnalul de rând"),
            on => SettingsChanged(settings with { Sound = on }));
        (volumeValue, volumeSlider, volumeFill) = BuildVolume(SettingsRow(1, "Volum", "Cât de tare se aud"));
        vibrationToggle = MakeToggle(
            SettingsRow(2, "Vibrații", "Telefonul vibrează când e rândul tău"),
            on => SettingsChanged(settings with { Vibration = on }));
        rackPointsToggle = MakeToggle(
            SettingsRow(3, "Punctele de pe tablă", "Arată punctele formațiilor aranjate și totalul lor"),
            on => SettingsChanged(settings with { RackPoints = on }));
        tileSizeButtons = BuildTileSizes(SettingsRow(4, "Mărimea pieselor", "Piesele de pe tabla ta, mai mari"));

        notifyToggles = BuildNotifications();
        // Tick animates the toggles in this array, so a new toggle has to be added here as well.
        toggles = [soundToggle, vibrationToggle, rackPointsToggle, .. notifyToggles];
        notifyNote = PlaceFromTop(SmallPrint("Nota notificari", TextDim), 696f, 56f, Side);
        notifyAsk = StylePrimary(MakeButton(Panel, "Permite notificările", 22, actions.OnNotifyAsk));
        Place(notifyAsk, Anchor.TopRight, new(-Side, -698f), new(280f, 54f));

        footer = Place(SmallPrint("Versiune", Faint), Anchor.BottomLeft, new(Side, 44f), new(260f, 58f));
        // One evenly spaced row, flush with the panel's right margin.
        FooterButton("Confidențialitate", -Side, 240f, actions.OnPrivacy);
        // The right offsets are -48, -306 and -484: each adds the widths before it, 240 and then
        // 160, and a gap of 18 for each.
        FooterButton("Termeni", -Side - 240f - FooterGap, 160f, actions.OnTerms);
        languageButton = FooterButton(Limba.Names[0], -Side - 400f - 2f * FooterGap, 180f, actions.OnLanguages);
        Raw(languageButton.Label);
        CloseX(Panel, actions.OnClose);
    }

    public int Language => settings.Language;

    /// <summary>
    /// Also serves as the refresh of an open panel, which then changes its contents without being
    /// opened again.
    /// </summary>
    public void Show(SettingsInfo info)
    {
        // The slider and the percentage work from 0 to 1, so a volume of 1.3 is held as 1 and
        // shown as 100%.
        settings = info with { Volume = Maths.Clamp01(info.Volume) };
        soundToggle.Show(info.Sound);
        vibrationToggle.Show(info.Vibration);
        rackPointsToggle.Show(info.RackPoints);
        // Set silently, so that showing a record is not reported as an edit by the player.
        volumeSlider.SetSilently(settings.Volume);
        // Runs before Open, so at the first showing IsOpen is still false and the toggles do not
        // glide.
        ShowNotifications();
        footer.Text = info.Footer;
        RefreshSettings();
        if (!IsOpen)
        {
            Open();
        }
    }

    /// <summary>
    /// Choosing the present language again does nothing, so it causes no save.
    /// </summary>
    public void ChooseLanguage(int language)
    {
        if (language != settings.Language)
        {
            SettingsChanged(settings with { Language = language });
        }
    }

    public override void Tick(double time)
    {
        base.Tick(time);
        foreach (var toggle in toggles)
        {
            toggle.AnimateToggle(Clock.Step);
        }
    }

    /// <summary>
    /// Stores and redraws before the callback. A handler may call Show with a newer record, which
    /// must not be overwritten by this one afterwards.
    /// </summary>
    private void SettingsChanged(SettingsInfo edited)
    {
        settings = edited;
        RefreshSettings();
        onSettingsChanged?.Invoke(edited);
    }

    private void RefreshSettings()
    {
        // With the sound off the slider is locked and grey, but the volume stays in the record and
        // returns with the sound.
        volumeSlider.Interactable = settings.Sound;
        volumeFill.Color = settings.Sound ? Gold : White.WithAlpha(0.25f);
        // A volume of 0.456 reads 46%.
        volumeValue.Text = $"{Maths.Round(settings.Volume * 100f)}%";
        volumeValue.Color = settings.Sound ? TextMain : Faint;
        RefreshTileSize();
        RefreshLanguage();
    }

    // A stored step beyond the buttons is read as the nearest one, as the table reads it.
    private void RefreshTileSize() => StyleChoices(tileSizeButtons, Math.Clamp(settings.TileSize, 0, tileSizeButtons.Length - 1));

    /// <summary>
    /// A number beyond the known names shows the nearest one instead of failing.
    /// </summary>
    private void RefreshLanguage() =>
        languageButton.Label.Text = Limba.Names[Math.Clamp(settings.Language, 0, Limba.Names.Length - 1)];

    private void ShowNotifications()
    {
        // Zip pairs by position, so notifyToggles must keep the order of Notifications.
        foreach (var (toggle, choice) in notifyToggles.Zip(Notifications))
        {
            toggle.Show(choice.Read(settings), glide: IsOpen);
        }

        notifyNote.Text = settings.NotifyNote;
        notifyAsk.Rect.Active = settings.NotifyAsk;
        // Pulls in the note's right edge while the button is shown, and gives the width back when
        // it is hidden.
        notifyNote.Node.OffsetMax = notifyNote.Node.OffsetMax with { X = settings.NotifyAsk ? -NoteRightWithButton : -Side };
    }

    private RectNode SettingsRow(int index, string title, string hint)
    {
        // Row 4 starts at 108 + 4 * 70 = 388 and ends at 458, just where the notification block
        // draws its line. Another row would need that block moved down.
        var row = PlaceFromTop(NewRect("Rand " + title, Panel), 108f + RowHeight * index, RowHeight, Side);
        // The dividing line belongs to the top of a row, so the first row has none.
        if (index > 0)
        {
            Plain(PlaceFromTop(NewRect("Linie", row), 0f, 2f, 0f), RowLine);
        }

        var titleLabel = Label(row, "Nume", FontBold, 27, TextAlign.MiddleLeft, TextMain, title);
        FitOneLine(Place(titleLabel, Anchor.Left, new(0f, 12f), new(440f, 34f)), 20, 27);
        var hintLabel = Label(row, "Explicatie", FontRegular, 19, TextAlign.MiddleLeft, TextDim, hint);
        FitOneLine(Place(hintLabel, Anchor.Left, new(0f, -15f), new(440f, 24f)), 13, 19);
        return row;
    }

    private (VanoText Value, Slider Slider, RoundedShape Fill) BuildVolume(RectNode row)
    {
        var value = Label(row, "Procent", FontBold, 24, TextAlign.MiddleRight, TextMain);
        Place(value, Anchor.Right, Vector2.Zero, new(80f, 40f));
        var slider = MakeSlider(row, 300f, out var fill, volume => SettingsChanged(settings with { Volume = volume }));
        // The slider ends 92 from the right, which leaves 12 beside the 80 wide percentage.
        return (value, Place(slider, Anchor.Right, new(-92f, 0f), slider.Node.Size), fill);
    }

    /// <summary>
    /// The offsets count back from the right edge: three names give -296, -148 and 0. Buttons of
    /// 140 at a pitch of 148 stand 8 apart.
    /// </summary>
    private ButtonView[] BuildTileSizes(RectNode row) =>
    [
        .. TileSizeNames.Select((name, step) => Place(
            MakeButton(row, name, 20, () => SettingsChanged(settings with { TileSize = step })),
            Anchor.Right, new((step + 1 - TileSizeNames.Length) * 148f, 0f), new(140f, 48f))),
    ];

    private ToggleView[] BuildNotifications()
    {
        const string Heading = "NOTIFICĂRI  ·  ajung și când jocul e închis";
        PlaceFromTop(Label(Panel, "Titlu notificari", FontBold, 19, TextAlign.MiddleLeft, TextDim, Heading), 468f, 28f, Side);
        Plain(PlaceFromTop(NewRect("Linie notificari", Panel), 458f, 2f, Side), RowLine);
        return [.. Enumerable.Range(0, Notifications.Length).Select(BuildNotification)];
    }

    private ToggleView BuildNotification(int k)
    {
        var (title, _, write) = Notifications[k];
        var row = NewRect($"Notificare {k}", Panel);
        // Even k goes left, odd k right. For k = 3, x = 48 + 456 = 504 and y = -506 - 62 = -568.
        // The third line ends at 684, above the note at 696.
        Place(row, Anchor.TopLeft, new(Side + k % 2 * 456f, -506f - k / 2 * 62f), new(428f, 54f));
        FitOneLine(Stretch(Label(row, "Nume", FontBold, 24, TextAlign.MiddleLeft, TextMain, title), 0f, 0f, 96f, 0f), 16, 24);
        return MakeToggle(row, on => SettingsChanged(write(settings, on)));
    }

    private VanoText SmallPrint(string name, Color color)
    {
        var label = FitOneLine(Label(Panel, name, FontRegular, 19, TextAlign.MiddleLeft, color), 14, 19);
        label.LineSpacing = 1.1f;
        return label;
    }

    private ButtonView FooterButton(string label, float right, float width, Action onClick) =>
        Place(MakeButton(Panel, label, 21, onClick), Anchor.BottomRight, new(right, 46f), new(width, 52f));

    /// <summary>
    /// Write returns an edited copy and leaves its argument as it was, so the result has to be
    /// passed on.
    /// </summary>
    private sealed record Notification(string Title, Func<SettingsInfo, bool> Read, Func<SettingsInfo, bool, SettingsInfo> Write);
}
