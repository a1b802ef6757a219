/*
 * Holds the texts that ProfileRules.Apply matches exactly, so changing one makes actions already
 * queued under the old text come back refused.
 */
namespace Vano.Core;

/// <summary>The values of <see cref="ProfileAction.Kind"/>.</summary>
public static class ProfileActionKind
{
    public const string Buy = "buy";
    public const string Equip = "equip";
    public const string Bonus = "bonus";
    /// <summary>
    /// Refused until the day's bonus is claimed, so it must follow Bonus in the queue.
    /// </summary>
    public const string BonusAd = "bonus_ad";
    public const string ChipsAd = "chips_ad";
    public const string Calendar = "calendar";
    public const string Advent = "advent";
    public const string Wheel = "wheel";
    public const string WheelAd = "wheel_ad";
    public const string Rescue = "rescue";
    public const string Mission = "mission";
    public const string Achievement = "achievement";
    public const string Tutorial = "tutorial";
    public const string Begin = "begin";
    public const string Round = "round";
    public const string Leave = "leave";
    public const string Table = "table";
}
