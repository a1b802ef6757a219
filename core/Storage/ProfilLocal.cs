namespace Vano.Core;

/// <summary>The "local profile": this device's stored copy of the player's record.</summary>
public static class ProfilLocal
{
    public const string StorageKey = "vano.profil.v1";

    /// <summary>With a number after it, the key under which an unreadable ("necitit") profile is kept.</summary>
    private const string UnreadableKeyPrefix = StorageKey + ".necitit.";

    /// <summary>
    /// The stored profile, or a fresh one when there is none or it cannot be read. An unreadable one is kept, and
    /// <paramref name="log"/> is told where; it is told nothing else.
    /// </summary>
    public static PlayerProfile Load(IPreferenceStore store, Action<string> log)
    {
        var text = store.Read(StorageKey);
        var profile = Json.Read<PlayerProfile>(text);
        if (profile is null && text.Length > 0)
        {
            // The text holds the account key, so the log says only where it went.
            log($"Vano: profilul salvat nu a putut fi citit; o copie a lui e păstrată sub {SetAside(store, text)}");
        }

        return profile ?? new PlayerProfile();
    }

    public static void Save(IPreferenceStore store, PlayerProfile profile)
    {
        store.Write(StorageKey, Json.Write(profile));
        store.Flush();
    }

    // The next save overwrites the text, which may be all there is of a guest's account. Earlier copies are kept too.
    private static string SetAside(IPreferenceStore store, string text)
    {
        var key = Enumerable.InfiniteSequence(1, 1)
            .Select(number => UnreadableKeyPrefix + number)
            .First(candidate => store.Read(candidate) is var kept && (kept.Length == 0 || kept == text));
        store.Write(key, text);
        store.Flush();
        return key;
    }
}
