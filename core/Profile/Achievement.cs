namespace Vano.Core;

/// <summary>A goal over one counter of the profile.</summary>
public sealed class Achievement(
    string id, string title, string description, int reward, int target, Func<PlayerProfile, int> value, bool counted = true)
{
    public string Id { get; } = id;

    public string Title { get; } = title;

    public string Description { get; } = description;

    /// <summary>In chips.</summary>
    public int Reward { get; } = reward;

    public int Target { get; } = target;

    /// <summary>Reads the counter.</summary>
    public Func<PlayerProfile, int> Value { get; } = value;

    /// <summary>Whether progress is shown as a count, which says little for a target of 1 or 2.</summary>
    public bool Counted { get; } = counted && target > 2;

    /// <summary>The cosmetic item that comes with the reward, if any.</summary>
    public ShopItem? Item => Shop.All.FirstOrDefault(item => item.Achievement == Id);

    public bool IsReached(PlayerProfile profile) => Value(profile) >= Target;
}
