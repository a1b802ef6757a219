/*
 * Connects the stored settings, setari, with what they steer: sound, tile size, language and
 * notifications. SettingsNow packs them into the record that the panel shows, and
 * OnSettingsChanged takes an edited record back. It compares each part that needs extra work with
 * the old value before overwriting it, saves, and then applies the sound. LoadSettings fills
 * setari from the store and applies the language.
 */
namespace Vano.View;

// Applies the settings the moment they change.
public sealed partial class MasaVano
{
    private const float SettingsSoundGap = 0.12f;
    private const float VolumeTolerance = 1e-6f;

    private static readonly float[] TileScales = [1f, 1.12f, 1.24f];

    private double lastSettingsSound;

    /// <summary>
    /// Clamped, so a stored step of 7 gives 1.24 instead of an index error.
    /// </summary>
    private float TileScaleNow => TileScales[Math.Clamp(setari.TileSize, 0, TileScales.Length - 1)];

    private string VersionFooter => newerVersion is null
        ? $"Vano Polvek\nversiunea {host.Device.AppVersion}"
        : $"versiunea {host.Device.AppVersion}\nexistă una nouă: {newerVersion}";

    /// <summary>
    /// The initialisers run in written order: the NotifyNote line fills ask, which the NotifyAsk
    /// line reads, so the two may not be swapped.
    /// </summary>
    internal SettingsInfo SettingsNow() => new()
    {
        Sound = setari.Sound,
        Volume = setari.Volume,
        Vibration = setari.Vibration,
        NotifyBonus = setari.NotifyBonus,
        NotifyRequests = setari.NotifyRequests,
        NotifyAccepted = setari.NotifyAccepted,
        NotifyInvites = setari.NotifyInvites,
        NotifyNews = setari.NotifyNews,
        NotifyMessages = setari.NotifyMessages,
        RackPoints = setari.RackPoints,
        TileSize = setari.TileSize,
        Language = setari.Language,
        NotifyNote = NotifyNote(out var ask),
        NotifyAsk = ask,
        Footer = VersionFooter,
    };

    private void OnOpenSettings() => hud.ShowSettings(SettingsNow());

    /// <summary>
    /// The check matters because showing the settings also opens a closed panel.
    /// </summary>
    private void RefreshOpenSettings()
    {
        if (hud.SettingsOpen)
        {
            OnOpenSettings();
        }
    }

    private void OnSettingsChanged(SettingsInfo info)
    {
        // Must come before the assignments, which overwrite the old values. The tolerance ignores
        // rounding noise in the volume.
        var soundChanged = info.Sound != setari.Sound || MathF.Abs(info.Volume - setari.Volume) > VolumeTolerance;
        setari.Sound = info.Sound;
        setari.Volume = info.Volume;
        setari.Vibration = info.Vibration;
        setari.RackPoints = info.RackPoints;
        TakeTileSize(info.TileSize);
        TakeLanguage(info.Language);
        var notificationsChanged = TakeNotificationChoices(info);
        setari.Save(store);
        // Only a changed notification choice reaches the reminder and the account, so dragging the
        // volume does not force a sync at every step.
        if (notificationsChanged)
        {
            ScheduleBonusReminder();
            SyncAccount(null, force: true);
        }
        ApplySoundSettings();
        if (soundChanged)
        {
            // Played after ApplySoundSettings, so the sample is heard at the new volume.
            PlayVolumeSample();
        }
    }

    private void LoadSettings()
    {
        setari = SetariJoc.Load(store);
        // The detected language is not marked as chosen, so detection runs again at each load
        // until the player switches to another language.
        if (!setari.LanguageChosen)
        {
            setari.Language = LimbaDispozitiv.Detect();
        }
        ApplyLanguage();
    }

    private void TakeTileSize(int size)
    {
        if (size != setari.TileSize)
        {
            setari.TileSize = size;
            ApplyTileSize();
        }
    }

    private void TakeLanguage(int language)
    {
        if (language != setari.Language)
        {
            setari.Language = language;
            setari.LanguageChosen = true;
            ApplyLanguage();
        }
    }

    /// <summary>Stores the six choices; true when any of them changed.</summary>
    private bool TakeNotificationChoices(SettingsInfo info)
    {
        // Take adds to this with |=, so an unchanged choice cannot erase an earlier change. It
        // needs the settings by reference, to compare and store in one step.
        var changed = false;
        Take(ref setari.NotifyBonus, info.NotifyBonus);
        Take(ref setari.NotifyRequests, info.NotifyRequests);
        Take(ref setari.NotifyAccepted, info.NotifyAccepted);
        Take(ref setari.NotifyInvites, info.NotifyInvites);
        Take(ref setari.NotifyNews, info.NotifyNews);
        Take(ref setari.NotifyMessages, info.NotifyMessages);
        return changed;

        void Take(ref bool stored, bool chosen)
        {
            changed |= stored != chosen;
            stored = chosen;
        }
    }

    private void ApplyTileSize()
    {
        TileView.RackScale = TileScaleNow;
        layout.SetMyScale(TileScaleNow);
        RefitCamera();
    }

    private void ApplyLanguage()
    {
        Limba.Set(setari.Language);
        LimbaDispozitiv.Tell(Limba.Code);
    }

    private void ApplySoundSettings()
    {
        sound.Muted = !setari.Sound;
        sound.Volume = setari.Volume;
    }

    /// <summary>Spaced out, so that dragging the volume slider does not rattle.</summary>
    private void PlayVolumeSample()
    {
        // With a gap of 0.12, requests at 5.00, 5.05 and 5.13 play the first and the last.
        if (RealNow - lastSettingsSound > SettingsSoundGap)
        {
            lastSettingsSound = RealNow;
            sound.Play("tabla", 0.9f);
        }
    }
}
