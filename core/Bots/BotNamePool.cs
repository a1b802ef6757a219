namespace Vano.Core;

/// <summary>The first names that bots play under, and the folding by which names are compared.</summary>
public static class BotNamePool
{
    public static readonly IReadOnlyList<string> All =
    [
        "Ana", "Andrei", "Bogdan", "Cristi", "Dana", "Elena", "Florin", "Gabi", "Horia", "Ioana", "Irina", "Laura",
        "Lucian", "Maria", "Mihai", "Monica", "Nelu", "Oana", "Paul", "Radu", "Raluca", "Sorin", "Ștefan", "Teo",
        "Tudor", "Vali", "Vasile", "Viorica", "Costel", "Dorin", "Gigi", "Marian", "Nicu", "Sanda", "Titi", "Zoe",
    ];

    /// <summary>The name trimmed, in lower case and without its common accents.</summary>
    public static string Fold(string? name) => string.Concat((name ?? "").Trim().ToLowerInvariant().Select(WithoutAccent));

    private static char WithoutAccent(char letter) => letter switch
    {
        'à' or 'á' or 'â' or 'ä' or 'ă' => 'a',
        'è' or 'é' or 'ë' => 'e',
        'ì' or 'í' or 'î' or 'ï' => 'i',
        'ò' or 'ó' or 'ö' => 'o',
        'ù' or 'ú' or 'ü' => 'u',
        'ş' or 'ș' => 's',
        'ţ' or 'ț' => 't',
        _ => letter,
    };
}
