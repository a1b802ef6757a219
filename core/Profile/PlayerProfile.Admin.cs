/*
 * Carries out administrators' operations: ApplyAdminOp picks a handler by kind, which changes the
 * profile and returns the player's notice, or null for none. LastOp holds the last id taken, so
 * ids must arrive in rising order: after 9, a late 8 is dropped.
 */
namespace Vano.Core;

// Changes that an administrator orders on the server.
public sealed partial class PlayerProfile
{
    /// <summary>Applies an administrator's operation, once. Returns the notice for the player, if there is one.</summary>
    public string? ApplyAdminOp(AdminOp? op)
    {
        if (op is null || op.Id <= LastOp)
        {
            return null;
        }

        // Stored before the kind is examined, so an operation that is unknown or changes nothing
        // is used up too.
        LastOp = op.Id;
        // An item kind whose item is not found falls through to null. A level becomes the
        // experience at which it starts: 10 gives 50 * 10 * 9 = 4500.
        return (op.Kind, Shop.Find(op.Item)) switch
        {
            ("own", { } item) => Grant(item) ? ReceivedNotice(item) : null,
            ("equip", { } item) => AdminEquip(item),
            ("unown", { } item) => AdminUnown(item),
            ("name", _) => AdminRename(CleanName(op.Text)),
            ("xp_set", _) => AdminSetXp(op.Value),
            ("level_set", _) => AdminSetXp(Levels.XpForLevel(Math.Clamp(op.Value, 1, Levels.MaxLevel))),
            ("chips_add", _) => AdminAddChips(op.Value),
            ("chips_set", _) => AdminSetChips(op.Value),
            _ => null,
        };
    }

    private static string ReceivedNotice(ShopItem item) => $"Ai primit: {item.Name}";

    private string AdminEquip(ShopItem item)
    {
        // The result is ignored, so the item is worn and announced even when Grant returns false.
        Grant(item);
        Wear(item);
        return ReceivedNotice(item);
    }

    private string? AdminUnown(ShopItem item)
    {
        Revoke(item);
        return null;
    }

    private string? AdminRename(string name)
    {
        if (name.Length < NameMinLength)
        {
            return null;
        }

        Name = Shortened(name);
        return $"Numele tău e acum {Name}";
    }

    private string AdminSetXp(int xp)
    {
        Xp = Math.Max(0, xp);
        return $"Ești la nivelul {Level}";
    }

    // An administrator's chips are not earned, so neither operation raises BestChips.
    private string? AdminAddChips(int amount)
    {
        // The notice reports the change that ShiftChips returns, not the amount ordered.
        var change = ShiftChips(amount);
        return change == 0 ? null : $"{(change > 0 ? "+" : "")}{Economy.Number(change)} jetoane";
    }

    private string AdminSetChips(int chips)
    {
        Chips = Math.Max(0, chips);
        return $"Ai acum {Economy.Number(Chips)} de jetoane";
    }
}
