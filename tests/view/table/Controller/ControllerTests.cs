namespace Vano.View.Tests;

public sealed class ControllerTests
{
    [Fact]
    public void Start_up_names_the_player_and_forgives_an_unfinished_round()
    {
        var stored = new PlayerProfile { Name = " ", RoundInProgress = true };
        using var game = new GameFixture().Start(host => ProfilLocal.Save(new PreferenceStore(host.Preferences), stored));

        var saved = ProfilLocal.Load(new PreferenceStore(game.Host.Preferences), Assert.Fail);
        Assert.Matches(@"^Jucător\d{4}$", saved.Name);
        Assert.Equal((false, Economy.StartingChips), (saved.RoundInProgress, saved.Chips));
    }

    [Fact]
    public void The_device_decides_the_language_until_the_player_chooses_another()
    {
        using var game = new GameFixture { Languages = "de-DE" }.Start();
        game.Call("TestLanguage", Limba.Index("de"));
        game.Languages = "fr-FR";
        game.Restart();
        Assert.Equal(Limba.Index("fr"), game.Table.setari.Language);

        game.Call("TestLanguage", Limba.Romanian);
        game.Restart();
        Assert.Equal(Limba.Romanian, game.Table.setari.Language);
    }

    [Fact]
    public void A_change_of_volume_is_sampled_at_that_volume_but_not_too_often()
    {
        using var game = new GameFixture().Start();
        game.Wait(1);
        var heard = new List<float>();
        game.Host.Mixer.Played += playback => heard.Add(playback.Volume);

        game.Run("call TestSettingsSet 1 0.5 1", "call TestSettingsSet 1 0.6 1", "wait 0.2");
        game.Run("call TestSettingsSet 1 0.6 0", "wait 0.2", "call TestSettingsSet 0 0.6 0");

        Assert.Equal([0.45f], heard);
        game.Restart();
        Assert.EndsWith("mut=True volum=0.6", game.Call("TestSettingsState"));
        game.Run("call TestStart 2 0", "until TestDealt");
        Assert.Equal(0, game.Services.Vibrations);
    }

    [Fact]
    public void A_newer_version_is_announced_once_and_only_in_the_menu()
    {
        using var game = PracticeRound.Dealt();
        game.Table.TakeServerVersion(new SyncResponse { Version = "999.0" });
        Assert.False(Announced());

        game.Call("TestMenu");
        Assert.True(Announced());

        game.Call("TestMenu");
        Assert.False(Announced());

        bool Announced() => Enumerable.Range(0, 20).Count(_ =>
        {
            game.Wait(1);
            return game.Texts.Contains("VERSIUNE NOUĂ");
        }) > 0;
    }

    [Fact]
    public void Untranslated_texts_are_written_inside_the_data_folder_one_to_a_line()
    {
        using var game = new GameFixture().Start();
        game.Call("TestLanguage", Limba.Romanian);
        Limba.Missing.UnionWith(["b\nc", "a\\\t"]);

        Assert.Equal("2 texte cu bucati netraduse", game.Call("TestLanguageMissing"));
        Assert.Equal([@"a\\\t", @"b\nc"], File.ReadAllLines(Path.Join(game.DataFolder, "TestAutomat", "netraduse.txt")));
    }

    [Theory]
    [InlineData("tic_3", "tic")]
    [InlineData("a_b_12", "a_b")]
    [InlineData("tic_a", "tic_a")]
    [InlineData("_3", "_3")]
    public void Numbered_clips_are_takes_of_one_sound(string clip, string group) => Assert.Equal(group, SunetVano.GroupOf(clip));

    [Fact]
    public void Badges_come_from_the_room_only_while_it_lists_every_seat()
    {
        using var game = PracticeRound.Dealt(seats: 3);
        var room = new RoomInfo { You = 2, Players = [new() { Registered = true, Medal = 2, Rating = 1250 }, new(), new()] };
        game.Table.room = room;

        Assert.True(game.Table.CardOf(1) is { Verified: true, Medal: 2, League: 3 });
        Assert.True(game.Table.CardOf(2) is { Verified: false, Medal: 0, League: 0 });
        room.Players = room.Players[..2];
        Assert.True(game.Table.CardOf(1) is { Verified: false, Medal: 0, League: 0 });
    }
}
