/*
 * Walks through the shop in a running game: buying, refusals, the wardrobe, the try-on, the looks
 * of the table and the VIP frames. The tests act by clicks or Test calls, then look at the
 * profile, the sounds, the texts and the stored queue of actions. A fresh game and profile is
 * started for each test, and several expected balances rest on its 1000 starting chips.
 */
namespace Vano.View.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameFixture game = new GameFixture().Start();

    private PlayerProfile Profile => game.Table.profil;

    private HudVano Hud => game.Table.hud;

    /// <summary>
    /// Reads the queue from the stored preferences and not from memory, so it shows what would
    /// outlive the game. Nothing stored gives an empty sequence.
    /// </summary>
    private IEnumerable<(string?, string?)> Queued =>
        (Json.Read<ActionQueue>(game.Host.Preferences.GetText("vano.actiuni"))?.List ?? []).Select(act => (act.Kind, act.Item));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_item_is_paid_worn_and_still_there_after_a_restart()
    {
        OpenTab("Avatarul");
        game.Click("750");
        ConfirmPurchase();
        // 1000 chips less the price of 750 leave 250.
        Assert.Equal((250, "bonus"), (Profile.Chips, game.Sounds[^1]));
        Assert.Contains("250", game.Texts);

        game.Restart();

        Assert.Equal((250, "avatar_stea"), (Profile.Chips, Profile.Avatar));
        // The purchase still waits in the queue after the restart, as one action that also stands
        // for putting the avatar on.
        Assert.Equal([("buy", "avatar_stea")], Queued);
    }

    [Fact]
    public void A_felt_that_costs_too_much_says_why()
    {
        OpenTab("Postavul");
        game.Click("2.500");

        // The refusal comes at once, with the error sound and without opening the question.
        Assert.Equal((1000, "eroare", false), (Profile.Chips, game.Sounds[^1], Hud.ConfirmOpen));
        game.UntilShown("„Albastru regal” costă 2.500 de jetoane, iar tu ai 1.000.");
    }

    [Fact]
    public void Chips_lost_while_the_question_is_open_buy_nothing()
    {
        game.Call("TestShopItem", "avatar_stea");
        // One chip below the price, taken away after the question was opened. The balance
        // therefore has to be checked again when the answer comes.
        Profile.Chips = 749;
        ConfirmPurchase();

        Assert.Equal(749, Profile.Chips);
        Assert.Empty(Profile.Owned);
        Assert.Empty(Queued);
    }

    [Fact]
    public void A_purchase_missing_from_the_servers_profile_is_reported_once()
    {
        game.Call("TestShopItem", "avatar_stea");
        ConfirmPurchase();
        // A new profile owns no star, as if the server had never received the purchase.
        var server = new PlayerProfile();

        game.Table.CheckPendingBuy(server);
        // The first check settles the pending purchase, so the second has nothing left to report
        // and the error sound stays single.
        game.Table.CheckPendingBuy(server);

        Assert.Single(game.Sounds, "eroare");
        game.UntilShown("Serverul n-a primit cumpărătura „Steaua”. Jetoanele ți-au rămas.");
    }

    [Fact]
    public void The_wardrobe_lists_what_is_owned_and_wears_it_from_the_try_on()
    {
        game.Call("TestWardrobe");
        game.Wait(0.3);
        Assert.Contains("Lucrurile mele", game.Texts);
        // Neither an item that is not owned nor the gift code button belongs in the wardrobe.
        Assert.Empty(game.Texts.Intersect(["Steaua", "Am un cod"]));

        game.Click("Bărbosul");
        Assert.Contains("E al tău: îl poți pune oricând.", game.Texts);
        game.Click("Alege");
        Assert.False(Hud.TryOnOpen);
        // Wearing an owned item queues an equip, not a buy.
        Assert.Equal([("equip", "avatar_barbos")], Queued);

        game.Click("Bărbosul");
        Assert.Contains("Îl porți acum.", game.Texts);
    }

    [Fact]
    public void The_try_on_replays_an_effect_until_it_is_closed()
    {
        game.Call("TestTryOn", "efect_confetti");
        game.Wait(0.3);
        // The effect starts between 0.3 and 0.5 seconds after the try-on opens.
        Assert.Equal(0, Hud.Effects.LiveCount);
        game.Wait(0.2);
        Assert.NotEqual(0, Hud.Effects.LiveCount);

        // With the first pieces cleared away, anything alive after the wait must come from a
        // replay.
        Hud.Effects.ClearEffects();
        game.Wait(2.3);
        Assert.NotEqual(0, Hud.Effects.LiveCount);

        game.Click("Buton inchide");
        Assert.Equal(0, Hud.Effects.LiveCount);
    }

    [Fact]
    public void The_table_wears_its_looks_from_the_first_frame_and_takes_them_off_again()
    {
        string[] worn = ["postav_cer", "tabla_albastru", "piese_jad", "spate_romburi"];
        var plain = Materials();
        // Owned beforehand, so each TestShopItem below puts its item on instead of asking for a
        // purchase.
        Profile.Owned.AddRange(worn);
        Array.ForEach(worn, id => game.Call("TestShopItem", id));

        game.Restart();
        // Only a tenth of a second passes, so the looks must be set while the table is being
        // built.
        game.Wait(0.1);
        Assert.Equal(("postav_cosmic_indigo", new Color(0.1f, 0.26f, 1f), "FetePiese_jad", true), Materials());
        Assert.Equal(MasaLayout.VisibleTable(game.Host.Scene.Camera), TileVisuals.FeltPictureArea);
        Assert.Equal(StiluriMagazin.Tiles("piese_jad"), TileVisuals.BackMaterial.Surface.Color);

        // Back to the default looks; the materials must then equal the ones recorded before
        // anything was worn.
        Array.ForEach(["postav_verde", "tabla_stejar", "piese_fildes", "spate_simplu"], id => game.Call("TestShopItem", id));
        Assert.Equal(plain, Materials());
        // A picture that does not exist leaves the plain felt.
        Assert.Equal("postav simplu", game.Call("TestFeltPicture", "lipsa"));

        // Reads the materials from the static TileVisuals, so the same helper serves before and
        // after the restart.
        static (string, Color, string, bool) Materials() => (
            Path.GetFileName(TileVisuals.FeltMaterial.Surface.Texture!.Name),
            TileVisuals.WoodMaterial.Surface.Color,
            Path.GetFileName(TileVisuals.TileMaterial.Surface.Texture!.Name),
            TileVisuals.BackOn);
    }

    [Fact]
    public void A_vip_frame_leads_to_the_subscription_and_is_worn_only_while_it_lasts()
    {
        // Without a subscription the frame opens the VIP window, and the button there closes the
        // shop too.
        game.Call("TestShopItem", "rama_vip_titan");
        Assert.Contains("Nu ești abonat. Iată ce aduce abonamentul:", game.Texts);
        game.Click("În curând");
        Assert.False(Hud.ShopOpen);

        game.Call("TestVipDays", 3);
        game.Call("TestVip");
        game.Click("Vezi ramele VIP");
        game.Wait(0.3);
        game.Click("Prismă de titan");
        game.Click("Alege");
        Assert.EndsWith("rama_vip_titan", game.Call("TestVipState"));
        Assert.Contains("Prismă de titan", game.Texts); // the list has stayed at its end

        // Ending the subscription takes the frame off: the state falls back to the simple one
        // although the player chose the other.
        game.Call("TestVipDays", 0);
        Assert.EndsWith("rama_simpla", game.Call("TestVipState"));
    }

    /// <summary>
    /// Today counts as the first day, so 1 ends on 11.03 and 19 on 29.03. Romanian puts "de" before
    /// the noun at 20 but not at 19 or 101, which is why those numbers are here.
    /// </summary>
    [Theory]
    [InlineData(1, "11.03.2026 (azi e ultima zi).")]
    [InlineData(19, "29.03.2026 (încă 19 zile).")]
    [InlineData(20, "30.03.2026 (încă 20 de zile).")]
    [InlineData(101, "19.06.2026 (încă 101 zile).")]
    public void The_vip_window_counts_the_days_left(int days, string ending)
    {
        game.Call("TestVipDays", days);
        game.Click("VIP");

        Assert.Contains("Ești abonat VIP până pe " + ending, game.Texts);
    }

    /// <summary>
    /// Works only for an item that costs 750, because the price is part of the button's text. The
    /// wait gives the question time to open.
    /// </summary>
    private void ConfirmPurchase()
    {
        game.Wait(0.3);
        game.Click("Cumpără  (−750)");
    }

    private void OpenTab(string tab)
    {
        game.Wait(1);
        game.Click("Magazin");
        game.Wait(0.3);
        game.Click(tab);
    }
}
