/*
 * Sorts names and avatar ids by looking them up in fixed lists. BotSeating.TakeAvatarFor compares
 * the two results and accepts an avatar of the same gender or a neutral one, so a unisex name is
 * matched with neutral avatars first.
 */
namespace Vano.View;

/// <summary>Tells first names and avatars apart by gender, so that a bot's picture suits its name.</summary>
internal static class Genders
{
    private const char Female = 'f';
    private const char Male = 'm';
    public const char Neutral = 'n';

    private static readonly char[] NumberSuffix = [.. "0123456789 "];

    private static readonly HashSet<string> FemaleNames =
        ["Ana", "Dana", "Elena", "Ioana", "Irina", "Laura", "Maria", "Monica", "Oana", "Raluca", "Viorica", "Sanda", "Zoe"];

    private static readonly HashSet<string> UnisexNames = ["Gabi", "Teo", "Vali"];

    private static readonly HashSet<string> FemaleAvatars =
    [
        "avatar_tanara", "avatar_creata", "avatar_sportiva", "avatar_hijab", "avatar_roscata", "avatar_cositele",
        "avatar_doamna", "avatar_blonda", "avatar_doctorita", "avatar_bunica", "avatar_inger",
    ];

    private static readonly HashSet<string> MaleAvatars =
    [
        "avatar_tanar", "avatar_barbos", "avatar_studentul", "avatar_inginerul", "avatar_rockerul", "avatar_domn",
        "avatar_artistul", "avatar_director", "avatar_bunic", "avatar_dracusor", "avatar_colectionar", "avatar_campion",
    ];

    /// <summary>
    /// Trailing digits and spaces are dropped, so "Ana57" is looked up as "Ana" and gives 'f'. The
    /// match is exact, and a name on neither list, null or empty included, counts as male.
    /// </summary>
    public static char NameGender(string? name)
    {
        var bare = (name ?? "").TrimEnd(NumberSuffix);
        return FemaleNames.Contains(bare) ? Female : UnisexNames.Contains(bare) ? Neutral : Male;
    }

    /// <summary>
    /// An id on neither list is neutral and so fits any name.
    /// </summary>
    public static char AvatarGender(string id) => FemaleAvatars.Contains(id) ? Female : MaleAvatars.Contains(id) ? Male : Neutral;
}
