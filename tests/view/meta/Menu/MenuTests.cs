/*
 * Opens the game on its menu through MenuGame and checks what the player sees and can press:
 * cards, reminder, header, seasonal decorations and corner buttons. Each test makes its own game
 * for a chosen profile or date and disposes of it at the end. Layout tests compare screen
 * rectangles, in which y grows upwards. The last test needs no game and only counts the seconds to
 * the end of the week.
 */
namespace Vano.View.Tests;

public sealed class MenuTests
{
    private const string BonusReminder = "BONUS ZILNIC: Te așteaptă bonusul de azi: îl iei de la „Bonus zilnic”";

    [Fact]
    public void The_game_opens_on_the_players_menu_and_its_cards_follow_a_claim()
    {
        // 130 XP shows as "30 / 200 XP": the first 100 went on the level before. The claim below
        // adds 100 chips, from 12.500 to 12.600.
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", Xp = 130, Chips = 12500 });
        Assert.Superset(
            new HashSet<string> { "Ana", "30 / 200 XP", "12.500", "100 de jetoane", "Contul meu", "Prieteni", "VIP" },
            game.Texts.ToHashSet());
        game.Node("Meniu")!.AssertAllTextFits();

        game.Click("Ia bonusul");
        game.Call("TestBonusClaim");

        Assert.Superset(
            new HashSet<string> { "12.600", "Luat azi", "Mâine: 150 de jetoane, ziua 2 din 7." }, game.Texts.ToHashSet());
        Assert.Equal(1f, game.Node("Meniu/Continut")!.Alpha); // a refresh does not fade in again
    }

    [Fact]
    public void A_double_click_on_the_bonus_claims_it_once_and_opens_nothing_that_lay_behind()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", Chips = 1000 });
        game.Click("Ia bonusul");
        game.Wait(0.5);
        // The position is kept because the button goes away with the first claim. The second click
        // lands on the same spot 0.1 s later and must not reach the leaderboard card behind the
        // window.
        var claim = game.Driver.Locate("Ia bonusul   +100");

        game.Hand.Click(claim);
        game.Wait(0.1);
        game.Hand.Click(claim);
        game.Wait(0.5);

        Assert.Equal(1100, game.Table.profil.Chips);
        Assert.False(game.Table.hud.BoardOpen);
    }

    [Fact]
    public void The_bonus_reminder_comes_once_a_day()
    {
        using var game = MenuGame.Open();
        game.Table.hud.OnEndClose!();
        // PassingToasts watches 20 s of frames, so comparing the whole list also proves that no
        // second reminder follows on that day.
        Assert.Equal([BonusReminder], game.PassingToasts());

        game.Host.Clock.LocalNow += TimeSpan.FromDays(1);
        game.Table.hud.OnEndClose!();
        Assert.Equal([BonusReminder], game.PassingToasts());
    }

    [Fact]
    public void Marks_follow_the_name_and_the_highest_level_has_a_full_bar()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", Xp = Levels.XpForLevel(Levels.MaxLevel) });
        var bar = game.Node("Meniu/Continut/Sus")!;
        var badge = bar.Find("Insigna nivel")!;
        // Taken while the name has no marks. The same name is then shown with a medal and VIP, so
        // the shift of 92 comes from the marks alone.
        var alone = badge.Position.X;
        Assert.Contains("nivel maxim", game.Texts);
        Assert.Equal(300f, bar.Find("Bara")!.Find("Plin")!.Width);

        game.Table.hud.ShowMenu(new MenuInfo { Name = "Ana", Level = 60, Medal = 12, Vip = true });

        Assert.Equal(alone + 92f, badge.Position.X);
    }

    /// <summary>
    /// The rows sit on the edges: snow from 1 December to 7 January, and the advent button gone by
    /// the 25th.
    /// </summary>
    [Theory]
    [InlineData(11, 30, false, false)]
    [InlineData(12, 1, true, true)]
    [InlineData(12, 25, true, false)]
    [InlineData(1, 7, true, false)]
    [InlineData(1, 8, false, false)]
    public void Snow_and_the_advent_button_keep_to_their_days(int month, int day, bool snow, bool advent)
    {
        using var game = MenuGame.Open(date: new DateTime(2026, month, day, 12, 0, 0));

        // The pattern is also false for a node that does not exist, so a missing decoration counts
        // as hidden.
        Assert.Equal(snow, game.Node("Ninsoare") is { ActiveInTree: true });
        Assert.Equal(advent, game.Node("Buton advent") is { ActiveInTree: true });
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void The_block_and_its_banner_stay_between_the_bars(int width, int height)
    {
        using var game = MenuGame.Open();
        game.Run($"resize {width} {height}");
        game.Table.hud.SetEventBanner("XP DUBLU");
        game.Wait(0.1);
        var block = game.Node("Meniu/Continut/Panou")!;

        // The banner must lie below the top bar, and the block above the bottom one. Once the
        // banner is cleared, the block must return to its resting position at 0.
        Assert.True(game.Node("Eveniment")!.ScreenRect.Top < game.Node("Meniu/Continut/Sus")!.ScreenRect.Bottom);
        Assert.True(block.ScreenRect.Bottom > game.Node("Meniu/Continut/Jos")!.ScreenRect.Top);
        Assert.True(block.ScreenRect.Left > 0f);

        game.Table.hud.SetEventBanner("");
        game.Wait(0.1);
        Assert.DoesNotContain("XP DUBLU", game.Texts);
        Assert.Equal(0f, block.Position.Y);
    }

    [Fact]
    public void On_a_narrow_screen_the_header_stays_clear_of_the_buttons()
    {
        using var game = MenuGame.Open();
        // Twelve wide letters, a medal and a long XP text push the header as far right as it is
        // likely to go.
        game.Table.hud.ShowMenu(new MenuInfo { Name = "WWWWWWWWWWWW", Level = 59, XpText = "5800 / 5900 XP", Medal = 1 });
        game.Run("resize 1280 800", "wait 0.1");

        var bar = game.Node("Meniu/Continut/Sus")!;
        var xp = bar.Find("Experienta")!;
        var buttons = bar.Find("Buton Prieteni")!.ScreenRect.Left;
        Assert.True(bar.Find("Insigna nivel")!.ScreenRect.Right < buttons);
        // PreferredWidth is in canvas units, so it is multiplied by the scale before being added
        // to a screen position. It measures the text itself rather than its box.
        Assert.True(xp.ScreenRect.Left + xp.Get<TextGraphic>()!.PreferredWidth * game.Host.Canvas.Scale < buttons);
        bar.AssertAllTextFits();
    }

    [Fact]
    public void The_corner_buttons_come_with_the_new_table_dialog_and_go_with_the_menu()
    {
        using var game = MenuGame.Open(new PlayerProfile { Name = "Ana", Tutorial = 2, RoundsPlayed = 3 });
        (bool, bool) Corners() => (game.Node("Buton setari")!.Active, game.Node("Buton profil")!.Active);
        Assert.Equal((false, false), Corners());

        game.Click("Joacă");
        game.Wait(0.5);
        Assert.Equal((true, true), Corners());

        game.Click("Buton inchide");
        game.Wait(0.5);
        Assert.True(game.Table.hud.MenuOpen);
        Assert.Equal((false, false), Corners());
    }

    /// <summary>
    /// The hours are real ones, not clock ones. From Wednesday noon to Monday is 4 × 24 + 12 = 108
    /// hours by the clock, less the hour skipped on Sunday, so 107. At 4 on that Sunday the skip is
    /// past and 20 remain.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 7 * 24)] // a Monday
    [InlineData(15, 23, 1)] // a Sunday
    [InlineData(25, 12, 4 * 24 + 12 - 1)] // a Wednesday of the week whose clocks go forward
    [InlineData(29, 2, 22 - 1)] // that Sunday, an hour before they do
    [InlineData(29, 4, 20)] // and an hour after
    public void The_week_ends_at_the_next_Monday(int dayOfMarch, int hour, int hoursLeft) =>
        Assert.Equal(
            hoursLeft * 3600, MenuCards.SecondsToWeekEnd(new DateTime(2026, 3, dayOfMarch, hour, 0, 0), SummerTime.Romania));
}
