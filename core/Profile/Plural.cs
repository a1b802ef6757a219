namespace Vano.Core;

/// <summary>Counts things in Romanian.</summary>
public static class Plural
{
    /// <summary>"o zi", "2 zile", "20 de zile": a number takes "de" unless it ends in 01 to 19.</summary>
    public static string Of(long count, string one, string many) =>
        count == 1 ? one : count % 100 is >= 1 and <= 19 ? $"{count} {many}" : $"{count} de {many}";
}
