/*
 * Tests the profile window: its achievements, its layout, its place beneath the shop and the
 * restoring of a backup. Each test opens its own game in the menu, often with a profile prepared
 * for the case, and disposes of it at the end. Test commands bring about states that would take
 * long to play for, while clicks go through the real windows. Restarts show which results were
 * stored.
 */
namespace Vano.View.Tests;

public sealed class ProfileScreenTests
{
    [Fact]
    public void A_reached_achievement_leads_the_list_and_pays_once()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", NameChanges = 1, Achievements = ["nume_propriu"] });
        var dot = game.Node("Meniu/Continut/Jos/Buton Profil/Punct de atentie")!;
        Assert.False(dot.Active);
        game.Call("TestAchievementReady", "serie_trei");
        Assert.True(dot.Active);
        game.Click("Profil");
        game.Wait(0.3);
        Assert.Contains("REALIZĂRI     1 / 68     ·     UN PREMIU DE LUAT", game.Texts);
        Assert.Equal("Serie de trei", game.Node("Realizare 0/Titlu")!.Get<TextGraphic>()!.Text);

        // The button is located once, so that the second click lands on the same spot after the
        // first has been paid. With the direct claim that makes three attempts, yet only 300 is
        // added to 1000 and one action is queued.
        var claim = game.Driver.Locate("Ia +300");
        game.Hand.Click(claim);
        game.Hand.Click(claim);
        game.Call("TestAchievementClaim", "serie_trei");

        Assert.Contains("REALIZĂRI     2 / 68", game.Texts);
        Assert.False(dot.Active);
        game.Restart();
        Assert.Equal("de luat: nimic | luate: 2 | jetoane: 1300", game.Call("TestAchievements"));
        Assert.StartsWith("actiuni la coada 1,", game.Call("TestQueue"));
    }

    [Fact]
    public void Achievements_are_announced_once_and_many_share_a_toast()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana" });
        // Reads away the toasts of the opening, so that the next reading holds only the test's
        // own.
        game.PassingToasts();
        game.Call("TestAchievementReady", "atu");
        game.Call("TestAchievementReady", "atu");
        Assert.Equal(["REALIZARE NOUĂ: Atu în mână:  ia-ți premiul din Profil, 100 jetoane"], game.PassingToasts());

        // These values earn further achievements without announcing them. The claim that follows
        // brings them out, and the four share one toast with their sum of 350.
        var player = game.Table.profil;
        (player.RoundsPlayed, player.RoundsClosed, player.Tutorial) = (1, 1, 2);
        game.Call("TestAchievementClaim", "atu");

        Assert.Equal(
            ["PREMIU LUAT: Atu în mână     +100 jetoane", "4 REALIZĂRI NOI: Ia-ți premiile din Profil: 350 jetoane"],
            game.PassingToasts());
    }

    [Fact]
    public void A_refresh_keeps_the_place_in_the_list_and_reopening_starts_at_the_top()
    {
        using var game = MenuGame.Open();
        // The second TestProfileOpen meets a window that is already open, so it refreshes the list
        // and leaves it at the bottom, 1.
        game.Run("call TestProfileOpen", "call TestProfileScroll 1", "call TestProfileOpen", "wait 0.5");
        var list = game.Node("Lista realizarilor")!.Get<ScrollView>()!;
        Assert.Equal(1f, list.Fraction);

        game.Run("click \"Buton inchide\"", "click Profil");
        Assert.Equal(0f, list.Fraction);
    }

    /// <summary>
    /// With true, the rows carry their claims as well. Twelve wide letters fill the longest name
    /// that the rename dialog accepts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_achievement_fits_its_row(bool ready)
    {
        using var game = MenuGame.Open(new PlayerProfile
        {
            Name = "WWWWWWWWWWWW",
            Ready = ready ? [.. Achievements.All.Select(achievement => achievement.Id)] : [],
        });
        game.Call("TestProfileOpen");

        game.Node("Profil")!.AssertAllTextFits();
    }

    [Fact]
    public void The_windows_under_the_shop_follow_a_purchase_and_keep_the_players_choices()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", Chips = 800, Tutorial = 2, RoundsPlayed = 3 });
        game.Run("click Joacă", "wait 0.3", "click Turneu", "click \"Buton profil\"", "wait 0.3");
        var start = game.Node("Masa noua/Panou/Buton START")!.Get<Button>()!;
        Assert.True(start.Interactable);

        // The purchase leaves 800 - 750 = 50 chips. Both windows beneath must show it, and the
        // start button goes dead while the chosen mode stays.
        game.Run("click Avatar", "wait 0.3", "click 750", "wait 0.3", "click \"Cumpără  (−750)\"");
        game.Run("wait 0.3", "click \"Buton inchide\"");

        var profile = game.Node("Interfata/Profil/Panou")!;
        Assert.Contains("50", ShownTexts.Under(profile));
        Assert.True(profile.Find("Avatar")!.Find("Poza")!.Get<ImageGraphic>()!.Enabled);
        Assert.Contains("50", ShownTexts.Under(game.Node("Masa noua")!));
        Assert.Equal((TableModes.Arena, false), (game.Table.hud.SetupMode, start.Interactable));
    }

    [Fact]
    public void A_backup_brings_back_the_profile_and_the_settings()
    {
        using var game = MenuGame.Open();
        var before = game.Run("call TestProfile", "call TestSettingsState");
        game.Run("call TestBackup", "call TestProfileReset", "call TestXp 900", "call TestSettingsSet 0 0.1 0");

        // The first restore uses the backup up, so the second finds nothing. The restart then
        // shows that the restored state was also stored.
        Assert.Equal("pus la loc: " + before[0], game.Call("TestRestore"));
        Assert.Equal("nimic de pus la loc", game.Call("TestRestore"));
        game.Restart();
        Assert.Equal(before, game.Run("call TestProfile", "call TestSettingsState"));
    }
}
