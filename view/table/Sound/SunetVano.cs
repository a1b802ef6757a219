using System.Text.RegularExpressions;

namespace Vano.View;

/// <summary>The sound player ("sunet" is sound). A name stands for a group of takes, of which each play picks one.</summary>
internal sealed partial class SunetVano
{
    private const string Folder = "Vano/Sunete";
    private const int Voices = 10;

    private readonly Voice[] pool;
    private readonly Dictionary<string, Sound[]> clips;
    private readonly Random random;
    private int next;

    public SunetVano(Mixer mixer, Assets assets, Random random)
    {
        this.random = random;
        pool = [.. Enumerable.Range(0, Voices).Select(_ => mixer.AddVoice())];
        clips = assets.List(Folder)
            .Select(assets.LoadSound)
            .OfType<Sound>()
            .GroupBy(clip => GroupOf(clip.Name))
            .ToDictionary(group => group.Key, group => group.ToArray());
        if (clips.Count == 0)
        {
            Log.Warning($"Lipsesc sunetele din {Folder}.");
        }
    }

    public float Volume { get; set; } = 1f;

    public bool Muted { get; set; }

    /// <summary>The group that a clip belongs to: "clic_2" is a take of "clic".</summary>
    public static string GroupOf(string clipName) => TakeNumber().Replace(clipName, "");

    /// <summary>Plays a take on the voice that has been busy longest, cutting it off if need be.</summary>
    public void Play(string name, float volume, float pitchJitter = 0f, float delay = 0f)
    {
        if (Muted || !clips.TryGetValue(name, out var takes))
        {
            return;
        }

        var pitch = 1f + random.Between(-pitchJitter, pitchJitter);
        pool[next].Play(takes[random.Next(takes.Length)], Volume * volume, pitch, delay);
        next = (next + 1) % pool.Length;
    }

    [GeneratedRegex("(?<=.)_[0-9]+$")]
    private static partial Regex TakeNumber();
}
