namespace Vano.Core;

/// <summary>The "game settings" of this device. The fields are the stored form, which never goes to the server.</summary>
public sealed class SetariJoc
{
    public const string StorageKey = "vano.setari.v1";

    private const int CurrentLanguageRule = 1;

    public bool Sound = true;
    public float Volume = 0.8f;
    public bool Vibration = true;
    public bool NotifyBonus = true;
    public bool NotifyRequests = true;
    public bool NotifyAccepted = true;
    public bool NotifyInvites = true;
    public bool NotifyNews = true;
    public bool NotifyMessages = true;

    /// <summary>An index into the interface languages; 0 is Romanian.</summary>
    public int Language;

    /// <summary>Until the player chooses, the device's language is detected at every start.</summary>
    public bool LanguageChosen;

    /// <summary>0 marks a record from before <see cref="LanguageChosen"/> existed.</summary>
    public int LanguageRule;

    /// <summary>An index into the table's tile size steps.</summary>
    public int TileSize;

    public bool RackPoints = true;

    /// <summary>The stored settings, or the defaults when there are none or they cannot be read.</summary>
    public static SetariJoc Load(IPreferenceStore store)
    {
        var settings = Json.Read<SetariJoc>(store.Read(StorageKey)) ?? new SetariJoc();
        if (settings.LanguageRule == 0)
        {
            // Before the rule, only the player could have changed the language from Romanian.
            settings.LanguageRule = CurrentLanguageRule;
            settings.LanguageChosen = settings.Language != 0;
        }

        return settings;
    }

    public void Save(IPreferenceStore store)
    {
        Volume = Math.Clamp(Volume, 0, 1);
        store.Write(StorageKey, Json.Write(this));
        store.Flush();
    }
}
