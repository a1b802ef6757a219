/*
 * Drives the club window of a running game through named test calls and checks what the player
 * would read, hear and see. Every test starts a GameFixture of its own, so nothing carries over
 * between them. Most then fill the window with a made-up club list or a made-up membership, let a
 * little game time pass so that frames run, and look at the shown texts, the sounds, the hud's
 * flags or the place of a node. JoinLabel reads the state of one row in the list of clubs.
 */
namespace Vano.View.Tests;

/// <summary>The club window over made-up answers, without a server.</summary>
public sealed class ClubWindowTests
{
    private const string SavedOnly = "Cluburile sunt pentru jucătorii cu cont salvat: salvează-ți contul din „Contul meu”.";

    [Fact]
    public void Outside_a_club_full_and_closed_clubs_cannot_be_joined_and_a_guest_is_refused_founding_and_joining()
    {
        using var game = new GameFixture().Start();
        game.Call("TestClubSample", false, 0);
        game.Wait(0.3);
        // Rows count from 1, and the labels are compared in row order, so a change in how the
        // sample clubs are sorted fails here too.
        Assert.Equal(["Plin", "Intră", "Închis", "Intră"], Enumerable.Range(1, 4).Select(i => JoinLabel(game, i)));
        // The name carries markup; its angle brackets are swapped for lookalikes, so the tags are
        // read as letters instead of turning the name bold.
        Assert.Contains("‹b›Joker‹/b›", game.Texts);

        foreach (var probe in new[] { "TestClubCreateOpen", "TestClubJoin" })
        {
            // Cleared on each round, so that the single error sound expected below can only come
            // from this probe.
            game.Sounds.Clear();
            _ = probe == "TestClubJoin" ? game.Call(probe, 1) : game.Call(probe);
            game.Wait(0.2);
            Assert.Contains(SavedOnly, game.Texts);
            Assert.Equal(["eroare"], game.Sounds);
            Assert.Contains("fără club", game.Call("TestClubState"), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_first_opening_says_it_is_loading_until_the_answer_and_then_why_none_came()
    {
        using var game = new GameFixture().Start();
        game.Call("TestClubOpen");
        Assert.Contains("Se încarcă…", game.Texts);

        game.Wait(0.3);
        Assert.Contains("Nu s-a putut face legătura: e nevoie de internet.", game.Texts);
        Assert.Contains("Niciun club încă. Înființează-l tu pe primul!", game.Texts);
        Assert.DoesNotContain("Se încarcă…", game.Texts);
        Assert.Equal(["eroare"], game.Sounds);
    }

    /// <summary>
    /// The first row has chips to spare but is one level short; the second has the level but is one
    /// chip short of 2.000. Only the level keeps the founding window shut: at level 5 with 1.999
    /// chips it still opens, and tells the price there.
    /// </summary>
    [Theory]
    [InlineData(4, 5000, "Poți înființa un club de la nivelul 5. Până atunci poți intra într-unul.")]
    [InlineData(5, 1999, "Costă 2.000 de jetoane, iar tu ai 1.999.")]
    public void Founding_asks_for_level_5_and_tells_the_price(int level, int chips, string told)
    {
        using var game = new GameFixture().StartAs(new PlayerProfile
        {
            Id = "me",
            Key = "key-me",
            User = "ilinca",
            Name = "Ilinca",
            Xp = Levels.XpForLevel(level),
            Chips = chips,
        });
        game.Call("TestClubSample", false, 0);
        game.Call("TestClubCreateOpen");
        game.Wait(0.3);
        Assert.Contains(told, game.Texts);
        Assert.Equal(level >= 5, game.Table.hud.ClubCreateOpen);
    }

    [Fact]
    public void In_a_club_the_tabs_count_unread_messages_and_a_short_name_founds_nothing()
    {
        using var game = new GameFixture().StartAs(new PlayerProfile
        {
            Id = "me",
            Key = "key-me",
            User = "ilinca",
            Name = "Ilinca",
            Xp = Levels.XpForLevel(6),
            Chips = 5000,
        });
        game.Call("TestClubSample", true, 0);
        game.Wait(0.3);
        Assert.Contains("Mesaje  (3)", game.Texts);
        Assert.Contains("Ion din Deal", game.Texts);
        game.Call("TestClubTab", 1);
        game.Wait(0.3);
        // Opening the messages tab counts as reading them, so the number has to leave the tab's
        // title.
        Assert.DoesNotContain("Mesaje  (3)", game.Texts);
        Assert.Contains("<size=300>hei</size>", game.Texts);

        game.Call("TestClubClose");
        game.Call("TestClubCreateSample", 5000);
        // The name has four characters, yet it is refused as shorter than three: the underscores
        // at its ends do not count, which leaves only "ab".
        game.Call("TestClubCreate", "_ab_", 2);
        game.Wait(0.5);
        Assert.Contains("Numele clubului are cel puțin 3 caractere.", game.Texts);
        // A refusal keeps the founding window open, so the player can mend the name.
        Assert.True(game.Table.hud.ClubCreateOpen);
    }

    [Fact]
    public void In_another_language_players_words_and_the_servers_notices_stay_as_written_and_the_newest_line_is_on_top()
    {
        using var game = new GameFixture { Languages = "en-US" }.Start();
        game.Call("TestClubSample", true, 0);
        game.Wait(0.3);
        Assert.Contains("Ion din Deal", game.Texts);
        Assert.Contains("‹size=60›Radu‹/size›", game.Texts);

        game.Call("TestClubTab", 1);
        game.Wait(0.3);
        // The notice stays in Romanian while the time beside it, which the game words itself,
        // follows the chosen language.
        Assert.Contains("Ana Maria a intrat în club.   ·   yesterday 11:00", game.Texts);
        var shown = game.Texts.ToList();
        // Texts come in the order they are shown, so a smaller index means nearer the top.
        Assert.True(shown.IndexOf("<size=300>hei</size>") < shown.IndexOf("Salut tuturor! Jucăm diseară?"));
        Assert.Contains("Ion din Deal", shown);
    }

    /// <summary>
    /// The chat needs no tab chosen, so its row passes a wait of zero to fill the step.
    /// </summary>
    [Theory]
    [InlineData("TestClubSample true 0", "call TestClubTab 1", "In club/Mesaje/Lista mesaje")]
    [InlineData("TestChatSample", "wait 0", "Conversatie/Panou/Lista")]
    public void The_newest_message_rests_below_the_faded_top_edge_of_its_list(string sample, string tab, string list)
    {
        using var game = new GameFixture().Start();
        game.Run("call " + sample, tab, "wait 0.3");

        var view = game.Node(list)!;
        // The top of the highest visible graphic stands for the newest message; hidden ones are
        // left out, as they may lie anywhere.
        var newest = view.Get<ScrollView>()!.Content.FindAll<Graphic>()
            .Where(graphic => graphic is { Enabled: true, Node.ActiveInTree: true })
            .Max(graphic => graphic.Node.ScreenRect.Max.Y);
        // Y grows upwards, and the softness is in canvas units, hence the scale. With the view's
        // top at 800, a softness of 20 and a scale of 1.5, the message may reach 800 - 30 + 0.5 =
        // 770.5; the half allows for rounding.
        Assert.True(newest <= view.ScreenRect.Max.Y - view.ClipSoftness * game.Host.Canvas.Scale + 0.5f);
    }

    [Fact]
    public void A_link_to_a_friends_table_takes_the_player_there_from_the_club_window()
    {
        using var game = new GameFixture { LaunchLink = "https://h/?cod=ab12c&de=Ana+Maria" }.Start();
        game.Call("TestClubSample", true, 1);
        game.Wait(0.3);
        Assert.True(game.Table.hud.ClubOpen);

        // The window is open first and the invitation acts only later, so the test covers a player
        // who is already busy elsewhere in the menu.
        game.Wait(9);
        Assert.Contains("Ana Maria te-a chemat la masă: intri acum.", game.Texts);
        Assert.False(game.Table.hud.ClubOpen);
    }

    [Fact]
    public void The_menus_club_dot_follows_the_syncs_count_of_unread_messages_unless_the_player_is_reading_them()
    {
        using var game = new GameFixture().Start();
        var dot = game.Node("Meniu/Continut/Jos/Buton Club/Punct de atentie")!;
        game.Call("TestClubNews", 2);
        Assert.True(dot.Active);
        game.Call("TestClubNews", 0);
        Assert.False(dot.Active);

        game.Call("TestClubSample", true, 0);
        game.Call("TestClubNews", 5);
        Assert.True(dot.Active);
        game.Call("TestClubNews", 1);
        Assert.True(dot.Active);
        // From here the messages are on screen, so a later count of 4 must not light the dot
        // again.
        game.Call("TestClubTab", 1);
        Assert.False(dot.Active);
        game.Call("TestClubNews", 4);
        Assert.False(dot.Active);
        Assert.Equal("true", game.Call("TestClubUnread"));
    }

    /// <summary>
    /// Picks the first text in the row that is one of the three join labels, passing over the
    /// club's name and numbers; a row without any of them makes First throw.
    /// </summary>
    private static string JoinLabel(GameFixture game, int row) =>
        game.Node("Club " + row)!.FindAll<TextGraphic>().Select(label => label.Text).First(text => text is "Plin" or "Intră" or "Închis");
}
