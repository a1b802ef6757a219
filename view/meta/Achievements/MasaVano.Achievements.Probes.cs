/*
 * Lets automation read the achievement state, claim by the same route as the button, and make an
 * achievement ready.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestAchievements()
    {
        var ready = profil.Ready.Count > 0 ? string.Join(", ", profil.Ready) : "nimic";
        return $"de luat: {ready} | luate: {profil.Achievements.Count} | jetoane: {profil.Chips}";
    }

    public void TestAchievementClaim(string id) => OnAchievementClaim(id);

    /// <summary>
    /// An unknown or claimed id changes nothing. Announce skips ids it has already told of, so a
    /// repeat raises no second toast.
    /// </summary>
    public void TestAchievementReady(string id)
    {
        if (Achievements.Find(id) is not { } achievement || Achievements.Has(profil, achievement))
        {
            return;
        }

        if (!Achievements.IsReady(profil, achievement))
        {
            profil.Ready.Add(id);
        }

        Announce([achievement], delay: 0.2f);
        RefreshOpenProfile();
    }
}
