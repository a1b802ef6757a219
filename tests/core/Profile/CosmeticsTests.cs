/*
 * Checks the shop rules on a level 1 profile with 5000 chips: why a purchase is refused, how
 * buying and equipping differ, and what is shown when a chosen frame may not be worn. Equipped
 * works out the item to show from the stored choice, the level and the VIP flag, and falls back to
 * the category's default.
 */
namespace Vano.Core.Tests;

public class CosmeticsTests
{
    private readonly PlayerProfile profile = new() { Chips = 5000 };

    [Theory]
    [InlineData("nimic", "Lucrul acela nu există în magazin.")]
    [InlineData("postav_verde", "Îl ai deja.")]
    [InlineData("avatar_portret_1", "„Portret 1” nu se cumpără.")]
    [InlineData("rama_vip_jad", "„Jad imperial” e o ramă a abonaților VIP: o porți cât ești VIP.")]
    [InlineData("rama_onix", "„Onix” nu se cumpără: îl câștigi cu realizarea „Maraton” (joacă 250 de runde).")]
    [InlineData("avatar_leu", "„Leul” se deschide la nivelul 10 (ești la nivelul 1).")]
    [InlineData("rama_lava", "„Lavă” costă 12.000 de jetoane, iar tu ai 5.000.")]
    public void A_refused_purchase_says_why_and_costs_nothing(string id, string reason)
    {
        // CheckBuy only explains; Buy has to refuse in the same cases and leave the chips and the
        // owned items untouched.
        Assert.Equal(reason, profile.CheckBuy(Shop.Find(id)));
        Assert.False(profile.Buy(Shop.Find(id)));
        Assert.Equal((5000, 0), (profile.Chips, profile.Owned.Count));
    }

    [Fact]
    public void Each_category_wears_what_was_bought_and_then_equipped()
    {
        // Takes the first priced item of each category. The chips equal the sum of their prices,
        // so the balance must end at exactly 0.
        var items = Shop.All.Where(item => item.Price > 0).DistinctBy(item => item.Category).ToList();
        profile.Chips = items.Sum(item => item.Price);

        foreach (var item in items)
        {
            Assert.False(profile.Equip(item));
            Assert.True(profile.Buy(item));
            // Buying does not put the item on; the default is worn until Equip is called.
            Assert.Same(Shop.Default(item.Category), profile.Equipped(item.Category));
            Assert.True(profile.Equip(item));
        }

        Assert.Equal(items, items.Select(item => profile.Equipped(item.Category)));
        // The fields are listed in the order in which the categories first appear among the priced
        // items, so reordering the shop can break this comparison.
        Assert.Equal(
            items.Select(item => item.Id),
            [profile.Felt, profile.Rack, profile.Frame, profile.Tiles, profile.Avatar, profile.Back, profile.Effect]);
        Assert.Equal((0, 7), (profile.Chips, profile.BoughtCount));
    }

    /// <summary>
    /// VIP status opens the first frame and level 60 does not replace it; the "maestru" frame needs
    /// level 30 and VIP does not help at 29. An item from another category and an unknown id also
    /// show the default.
    /// </summary>
    [Theory]
    [InlineData("rama_vip_jad", 1, true, "rama_vip_jad")]
    [InlineData("rama_vip_jad", 60, false, "rama_simpla")]
    [InlineData("rama_maestru", 30, false, "rama_maestru")]
    [InlineData("rama_maestru", 29, true, "rama_simpla")]
    [InlineData("postav_verde", 1, false, "rama_simpla")]
    [InlineData("rama_uitata", 1, false, "rama_simpla")]
    public void A_frame_that_cannot_be_worn_now_shows_as_the_default(string chosen, int level, bool vip, string shown)
    {
        (profile.Frame, profile.Xp, profile.Vip) = (chosen, Levels.XpForLevel(level), vip);

        // The stored choice is kept while the default is shown, so the frame comes back once its
        // condition is met again.
        Assert.Equal((shown, chosen), (profile.Equipped(ShopCategory.Frame).Id, profile.Frame));
    }
}
