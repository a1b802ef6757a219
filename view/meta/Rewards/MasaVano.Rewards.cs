namespace Vano.View;

// The bookkeeping after a profile rule has paid a reward. The caller then refreshes the windows that show it.
public sealed partial class MasaVano
{
    private const float RewardVolume = 0.8f;

    /// <summary>Everything that follows a paid reward. Rewards that go their own way take the steps one by one.</summary>
    /// <param name="logged">The line for the event log.</param>
    /// <param name="title">The toast's title.</param>
    /// <param name="text">The toast's text.</param>
    private void BookReward(ProfileAction action, string logged, string title, string text)
    {
        AnnounceNewAchievements();
        RecordReward(action, logged);
        CelebrateReward(title, text);
    }

    /// <summary>Changes the profile, so a save must follow. The delay lets the reward's own toast come first.</summary>
    private void AnnounceNewAchievements(float delay = 1f) => Announce(Achievements.CollectNew(profil), delay);

    /// <summary>Keeps the reward on this device, and queues it for the server, with its line for the event log in the same sync.</summary>
    private void RecordReward(ProfileAction action, string? logged = null)
    {
        if (logged is not null)
        {
            LogEvent("bonus", logged);
        }

        Act(action);
    }

    private void CelebrateReward(string title, string text)
    {
        sound.Play("bonus", RewardVolume);
        hud.ShowToast(title, text);
    }

    /// <summary>How the event log ends the line of a reward that costs an ad.</summary>
    private string AdOrVipNote => profil.Vip ? " (VIP)" : " (reclamă)";
}
