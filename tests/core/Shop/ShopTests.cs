/*
 * Pins down the shop's catalogue: its signature, the default of each category, the numbers that
 * stand for frames and effects, the selling seasons and the pictures of felts. The tests call
 * Shop's static lookups with ids or numbers and compare the answers with literals, so a change to
 * the catalogue may have to be repeated here.
 */
namespace Vano.Core.Tests;

public class ShopTests
{
    [Fact]
    public void The_signature_is_the_one_that_the_server_knows() => Assert.Equal("191-a29bd447", Shop.Signature);

    [Fact]
    public void Every_category_has_a_free_default_and_colours_unless_it_has_pictures()
    {
        // Ids come in the order of the enum's values. A default that is not free at level 1 drops
        // out of the list, which then no longer matches.
        Assert.Equal(
            ["postav_verde", "tabla_stejar", "rama_simpla", "avatar_initiala", "piese_fildes", "spate_simplu", "efect_niciunul"],
            Enum.GetValues<ShopCategory>().Select(Shop.Default).Where(item => item.FreeAt(1)).Select(item => item.Id));
        // Frames and avatars must have no swatch, with null counted as empty; the other categories
        // need a # and six lowercase hex digits.
        Assert.All(Shop.All, item => Assert.Matches(
            item.Category is ShopCategory.Frame or ShopCategory.Avatar ? "^$" : "^#[0-9a-f]{6}$", Shop.Swatch(item.Id) ?? ""));
    }

    /// <summary>
    /// Each row is checked in both directions, from id to number and back, and the rows 70 and 71
    /// hold the border where VIP frames begin.
    /// </summary>
    [Theory]
    [InlineData("rama_bronz", 6, false)]
    [InlineData("rama_prestigiu", 70, false)]
    [InlineData("rama_vip_ametist", 71, true)]
    [InlineData("rama_vip_titan", 80, true)]
    public void Frames_travel_as_numbers(string id, int number, bool vip) =>
        Assert.Equal((number, id, vip), (Shop.FrameNumber(id), Shop.FrameId(number), Shop.FrameIsVip(number)));

    [Fact]
    public void Effects_travel_as_numbers() =>
        Assert.Equal((6, "efect_artificii"), (Shop.EffectNumber("efect_artificii"), Shop.EffectId(6)));

    [Fact]
    public void Plain_and_unknown_looks_have_no_number()
    {
        string?[] ids = [null, "", "rama_simpla", "efect_niciunul", "postav_verde"];

        Assert.All(ids, id => Assert.Equal((0, 0), (Shop.FrameNumber(id), Shop.EffectNumber(id))));
        // The numbers lie just outside the ranges, so a lookup must give null there and not a
        // neighbouring item.
        Assert.All([Shop.FrameId(5), Shop.FrameId(81), Shop.EffectId(0), Shop.EffectId(7)], Assert.Null);
    }

    /// <summary>
    /// Both ends of a season are included. The Christmas season crosses the new year, from 1
    /// December to 7 January, so a plain test for start &lt;= date &lt;= end within one year would
    /// miss it.
    /// </summary>
    [Theory]
    [InlineData("postav_craciun_brad", 11, 30, false)]
    [InlineData("postav_craciun_brad", 12, 1, true)]
    [InlineData("postav_craciun_brad", 1, 7, true)]
    [InlineData("postav_craciun_brad", 1, 8, false)]
    [InlineData("postav_halloween", 10, 19, false)]
    [InlineData("postav_halloween", 10, 20, true)]
    [InlineData("postav_halloween", 11, 2, true)]
    [InlineData("postav_halloween", 11, 3, false)]
    [InlineData("postav_cer", 7, 1, true)]
    public void Seasonal_felts_are_sold_in_their_season(string id, int month, int day, bool sold) =>
        Assert.Equal(sold, Shop.Sold(id, new DateTime(2025, month, day)));

    [Theory]
    [InlineData("postav_cer", "cosmic_indigo", true)]
    [InlineData("postav_craciun_brad", "xmas_evergreen_gold", false)]
    [InlineData("postav_verde", null, false)]
    [InlineData(null, null, false)]
    public void Patterned_felts_name_their_picture(string? id, string? picture, bool dark) =>
        Assert.Equal((picture, dark), (Shop.FeltPicture(id), Shop.FeltDark(id)));
}
