namespace Vano.Core;

// The account's id and key, and the player's name.
public sealed partial class PlayerProfile
{
    public const int NameChangeCost = 200;
    public const int NameMinLength = 3;
    public const int NameMaxLength = 12;

    private const int IdDigits = 32;
    private const int KeyDigits = 64;

    /// <summary>True until the player's own first rename.</summary>
    public bool HasGeneratedName => NameChanges == 0;

    public int NextNameChangeCost => HasGeneratedName ? 0 : NameChangeCost;

    /// <summary>Trims the spaces at both ends and folds each run of spaces into one.</summary>
    public static string CleanName(string? name) =>
        string.Join(' ', (name ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Makes a new identity unless a whole one is there. Returns whether it did.</summary>
    public bool EnsureAccount()
    {
        if (!string.IsNullOrEmpty(Id) && !string.IsNullOrEmpty(Key))
        {
            return false;
        }

        Id = SecretDigits.Make(IdDigits);
        Key = SecretDigits.Make(KeyDigits);
        return true;
    }

    public void EnsureName(SeededRandom rng)
    {
        if (string.IsNullOrWhiteSpace(Name))
        {
            Name = $"Jucător{rng.Next(1000, 10000)}";
        }
    }

    /// <summary>Why the name cannot be taken, or null when it can.</summary>
    public string? CheckNewName(string? name) => CleanName(name) switch
    {
        { Length: < NameMinLength or > NameMaxLength } => $"Numele are între {NameMinLength} și {NameMaxLength} caractere.",
        var clean when !clean.All(IsNameCharacter) => "Numele poate avea doar litere, cifre, spațiu, punct și liniuță.",
        var clean when clean == Name => "Acesta e deja numele tău. Scrie unul nou.",
        var clean when Moderation.BadName(clean) => Moderation.BadNameText,
        _ when Chips < NextNameChangeCost => $"Schimbarea costă {NextNameChangeCost} de jetoane, iar tu ai {Chips}.",
        _ => null,
    };

    public bool ChangeName(string? name)
    {
        if (CheckNewName(name) is not null)
        {
            return false;
        }

        AddChips(-NextNameChangeCost);
        Name = CleanName(name);
        NameChanges++;
        return true;
    }

    /// <summary>The name's first <see cref="NameMaxLength"/> characters, less half of a character that would be cut in two.</summary>
    private static string Shortened(string name) => name.Length <= NameMaxLength
        ? name
        : name[..(char.IsHighSurrogate(name[NameMaxLength - 1]) ? NameMaxLength - 1 : NameMaxLength)];

    private static bool IsNameCharacter(char c) => char.IsLetterOrDigit(c) || c is ' ' or '-' or '.' or '_';
}
