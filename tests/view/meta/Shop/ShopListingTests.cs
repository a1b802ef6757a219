/*
 * Checks the shop's rules on plain data, with no game started: the state given to an item, which
 * items a day and a profile bring into the list, the tints and the grid of a tab. The listing
 * tests go through Listed, which takes the day as an argument, so seasons do not depend on the
 * real clock.
 */
namespace Vano.View.Tests;

public sealed class ShopListingTests
{
    /// <summary>
    /// A day on which neither the Christmas nor the Halloween felt is listed.
    /// </summary>
    private static readonly DateTime March = new(2026, 3, 11);

    /// <summary>
    /// 750 and 749 chips stand on both sides of the star's price. The locked items are tried with
    /// 99999 chips, so money cannot be what holds them back.
    /// </summary>
    [Theory]
    [InlineData("postav_verde", 0, "Equipped")]
    [InlineData("avatar_barbos", 0, "Owned")] // free at the first level
    [InlineData("avatar_stea", 750, "CanBuy")]
    [InlineData("avatar_stea", 749, "TooPoor")]
    [InlineData("avatar_coroana", 99999, "LevelLocked")]
    [InlineData("postav_negru", 99999, "AchievementLocked")]
    [InlineData("rama_vip_jad", 99999, "VipLocked")]
    public void An_item_shows_what_stands_between_it_and_the_player(string id, int chips, string state) =>
        Assert.Equal(state, Listed(new PlayerProfile { Chips = chips }, March).Single(item => item.Id == id).State.ToString());

    [Fact]
    public void Private_and_seasonal_items_are_listed_only_when_owned_or_in_season()
    {
        var secret = Shop.All.First(item => item.Private).Id;
        string[] rare = [secret, "postav_craciun_brad", "postav_halloween"];

        Assert.Empty(Ids(new PlayerProfile(), March));
        Assert.Equal(["postav_craciun_brad"], Ids(new PlayerProfile(), new DateTime(2026, 12, 6)));
        // Owning the items is enough to list them, even in March. Intersect keeps the order of
        // rare, so the listing's own order does not matter here.
        Assert.Equal(rare, Ids(new PlayerProfile { Owned = [.. rare] }, March));

        IEnumerable<string> Ids(PlayerProfile profile, DateTime day) =>
            rare.Intersect(Listed(profile, day).Select(item => item.Id));
    }

    [Fact]
    public void Every_felt_rack_and_tile_of_the_catalogue_has_a_colour_of_its_own()
    {
        var coloured = Shop.All.Where(item => item.Category is ShopCategory.Felt or ShopCategory.Rack or ShopCategory.Tiles);

        // The category is part of the pair, so a felt and a rack may share a colour but two felts
        // may not.
        Assert.Distinct(coloured.Select(item => (item.Category, StiluriMagazin.Tint(item))));
        Assert.Equal(Color.FromBytes(0x8c, 0xd6, 0xac), StiluriMagazin.Tiles("piese_jad"));
        // An unknown felt id falls back to the tint of the green felt.
        Assert.Equal(StiluriMagazin.Felt("postav_verde"), StiluriMagazin.Felt("postav_necunoscut"));
    }

    /// <summary>
    /// Four felts in two columns and six racks in three both make two rows, hence 484 for each. An
    /// empty felt tab goes to three columns and still has a height of 248.
    /// </summary>
    [Theory]
    [InlineData(ShopCategory.Felt, 0, 3, 248)]
    [InlineData(ShopCategory.Felt, 4, 2, 484)]
    [InlineData(ShopCategory.Rack, 6, 3, 484)]
    [InlineData(ShopCategory.Effects, 7, 4, 448)]
    [InlineData(ShopCategory.Avatar, 4, 7, 204)]
    public void A_tab_chooses_its_grid_by_what_it_holds(ShopCategory category, int count, int columns, float height)
    {
        var grid = ShopGrid.For(category, count);

        Assert.Equal((columns, height), (grid.Columns, grid.ContentHeight(count)));
    }

    private static List<ShopItemInfo> Listed(PlayerProfile profile, DateTime day) =>
        ShopListing.Items(profile, day, ownedOnly: false);
}
