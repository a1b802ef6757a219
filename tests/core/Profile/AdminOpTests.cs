/*
 * Applies admin operations to a profile with 300 chips and checks both the change and the notice,
 * which is null when there is nothing to tell the player. An operation takes effect when its id is
 * above LastOp, so the Apply helper numbers each one just after the last.
 */
namespace Vano.Core.Tests;

public class AdminOpTests
{
    private readonly PlayerProfile profile = new() { Chips = 300, Name = "Ana" };

    [Fact]
    public void An_operation_applies_only_when_it_is_newer_than_the_last()
    {
        // Ids 5 and 7 add 12 chips in all; the repeated 7 and the late 6 are ignored.
        foreach (var id in new[] { 5, 7, 7, 6 })
        {
            profile.ApplyAdminOp(new AdminOp { Id = id, Kind = "chips_add", Value = id });
        }

        // An unknown item gives no notice, yet its id is still recorded as the last one handled.
        Assert.Null(profile.ApplyAdminOp(new AdminOp { Id = 8, Kind = "own", Item = "nimic" }));
        Assert.Equal((312, 8), (profile.Chips, profile.LastOp));
    }

    /// <summary>
    /// The notice reports the real change: taking 500 from 300 says 300, and adding int.MaxValue
    /// says 2147483347, the room left above 300. Level 99 is cut to 60, which starts at 177000
    /// experience.
    /// </summary>
    [Theory]
    [InlineData("chips_add", 1500, "+1.500 jetoane", 1800, 0)]
    [InlineData("chips_add", -500, "−300 jetoane", 0, 0)]
    [InlineData("chips_add", 0, null, 300, 0)]
    [InlineData("chips_add", int.MaxValue, "+2.147.483.347 jetoane", int.MaxValue, 0)]
    [InlineData("chips_set", -5, "Ai acum 0 de jetoane", 0, 0)]
    [InlineData("xp_set", 1000, "Ești la nivelul 5", 300, 1000)]
    [InlineData("level_set", 99, "Ești la nivelul 60", 300, 177000)]
    public void Chips_and_experience_are_set_within_bounds(string kind, int value, string? notice, int chips, int xp)
    {
        Assert.Equal(notice, Apply(new() { Kind = kind, Value = value }));
        // BestChips stays at 0, so chips given this way do not set a record.
        Assert.Equal((chips, xp, 0), (profile.Chips, profile.Xp, profile.BestChips));
    }

    [Fact]
    public void Items_are_given_worn_and_taken_back()
    {
        Assert.Equal("Ai primit: Nuc", Apply(new() { Kind = "own", Item = "tabla_nuc" }));
        Assert.Null(Apply(new() { Kind = "own", Item = "tabla_nuc" }));
        // Equipping an item the player lacks also gives it, hence the same notice as for "own".
        Assert.Equal("Ai primit: Portret 1", Apply(new() { Kind = "equip", Item = "avatar_portret_1" }));
        Assert.Equal("avatar_portret_1", profile.Equipped(ShopCategory.Avatar).Id);

        Assert.Null(Apply(new() { Kind = "unown", Item = "avatar_portret_1" }));
        Assert.Equal(["tabla_nuc"], profile.Owned);
        Assert.Equal("", profile.Avatar);
    }

    /// <summary>
    /// Runs of spaces are collapsed before the cut to 12 characters. The second name has two
    /// letters left after trimming and is refused, so the old one stays.
    /// </summary>
    [Theory]
    [InlineData(" Admin   de  serviciu", "Numele tău e acum Admin de ser", "Admin de ser")]
    [InlineData(" Io ", null, "Ana")]
    public void A_given_name_is_cut_to_fit_and_keeps_the_free_rename(string text, string? notice, string name) =>
        Assert.Equal((notice, name, 0), (Apply(new() { Kind = "name", Text = text }), profile.Name, profile.NextNameChangeCost));

    private string? Apply(AdminOp op)
    {
        op.Id = profile.LastOp + 1;
        return profile.ApplyAdminOp(op);
    }
}
