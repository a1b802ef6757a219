namespace Vano.Core;

/// <summary>The faces and phrases that players send to a shared table. On the wire each is its index, faces first.</summary>
public static class Reactions
{
    public const int FaceCount = 8;

    /// <summary>The least time between two reactions of one player.</summary>
    public const float CooldownSeconds = 3f;

    /// <summary>What each face shows; the table draws pictures, not these names.</summary>
    public static readonly string[] Faces = ["zâmbet", "râs", "tare", "îndrăgostit", "uimit", "trist", "nervos", "somnoros"];

    public static readonly string[] Phrases =
        ["Bravo!", "Mulțumesc!", "Noroc!", "Bine jucat!", "Hai mai repede!", "Of…", "Scuze!", "Ha, ha!"];

    public static int Count => FaceCount + Phrases.Length;

    public static bool IsValid(int n) => n >= 0 && n < Count;

    public static bool IsFace(int n) => n is >= 0 and < FaceCount;

    /// <summary>Null for a face, and for a number that is no reaction.</summary>
    public static string? Phrase(int n) => IsValid(n) && !IsFace(n) ? Phrases[n - FaceCount] : null;
}
