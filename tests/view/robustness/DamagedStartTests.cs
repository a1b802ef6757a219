/*
 * Starts the game on broken saved data or without some of its resources, and checks that it still
 * plays, complains in the log just as expected and loses nothing it could keep. The tests on saved
 * data spoil the preferences file or single values in it. The tests on resources give the game a
 * temporary folder that lacks a family of files, or holds none. Most of them share a dressed
 * player, whose belongings differ from a new one's, so that a silent reset would show.
 */
using System.Text.RegularExpressions;
using Vano.Desktop;
using Vano.Platform.Tests;

namespace Vano.View.Tests;

public sealed class DamagedStartTests
{
    private const string Everything = "";
    private const string NoFaces = "Lipsește Vano/FetePiese (fețele pieselor).";
    private const string NoRackWood = "Lipsește Vano/TablaLemn_albedo.";
    private const string NoTableWood = "Lipsește Vano/MasaLemn_albedo.";
    private const string NoFelt = "Lipsește Vano/Postav_albedo.";
    private const string NoSurroundings = "Lipsește Resources/Vano/Mediu_fireplace (cubemap). Reflexiile vor fi mai slabe.";
    private const string NoSounds = "Lipsesc sunetele din Vano/Sunete.";
    private const string BonusReminder = "BONUS ZILNIC: Te așteaptă bonusul de azi: îl iei de la „Bonus zilnic”";

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    public void A_damaged_preferences_file_is_kept_and_the_game_starts_afresh(string damage)
    {
        // The first run leaves a genuine file to damage, and the game is closed before the file is
        // read and overwritten.
        using var game = NewGame().Start(StoreDressedPlayer);
        game.Close();
        var file = Path.Join(game.DataFolder, "preferences.json");
        var sound = File.ReadAllBytes(file);
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => sound[..(sound.Length / 2)],
            _ => [.. sound.Select(each => (byte)~each)],
        };
        File.WriteAllBytes(file, damaged);

        game.Start().IntoRound();

        // Exactly two complaints are allowed, in this order: the failed read, then the place where
        // the file was kept.
        Assert.Collection(
            Complaints(game),
            line => Assert.StartsWith($"Cannot read {file}", line),
            line => Assert.EndsWith($"kept as {file}.unreadable-1.", line));
        Assert.Equal(damaged, File.ReadAllBytes($"{file}.unreadable-1"));
        // The stored player had 4321 chips, so the starting sum shows that a fresh profile was
        // made.
        Assert.Equal(Economy.StartingChips, game.Table.profil.Chips);
        game.AssertProfileLoads();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_tells_once_that_the_old_data_could_not_be_read_and_where_it_is_kept(bool wholeFile)
    {
        using var game = new GameFixture().Start();
        game.Close();
        var file = Path.Join(game.DataFolder, "preferences.json");
        // In the first case the JSON of the file itself breaks off, so the whole file is set
        // aside. In the second the file is well formed and only the profile inside it is cut
        // short, so the message names the file where it stands.
        if (wholeFile)
        {
            File.WriteAllText(file, "{\"vano.profil.v1\": \"{\\\"Chips\\\":5");
        }
        else
        {
            var preferences = new Preferences(game.DataFolder);
            preferences.Set(ProfilLocal.StorageKey, "{\"Chips\":5");
            preferences.Save();
        }

        game.Start();
        var place = wholeFile ? $"{file}.unreadable-1" : file;
        Assert.Equal(
            [$"DATE NECITITE: Datele vechi nu au putut fi citite și sunt păstrate în {place}.", BonusReminder],
            game.PassingToasts());
        game.Click("Profil");
        game.BackToMenu();
        Assert.Empty(game.PassingToasts());

        // A restart brings back the daily reminder but not the notice, so the telling must be
        // remembered beyond one run.
        game.Restart();
        Assert.Equal([BonusReminder], game.PassingToasts());
    }

    [Fact]
    public void Garbage_under_every_key_of_a_sound_file_costs_nothing_that_could_be_saved()
    {
        const string Garbage = "{\"Key\":\"secret\",\"Chips\":12";
        string[] keys =
        [
            ProfilLocal.StorageKey, SetariJoc.StorageKey, "vano.actiuni", "vano.masa", "vano.masa.fel", "vano.numeluate",
            "vano.vesti",
        ];
        using var game = NewGame().Start(host => Array.ForEach(keys, key => host.Preferences.Set(key, Garbage)));

        VisitEveryWindowOfTheMenu(game);
        game.IntoRound();

        // Of all the spoiled keys just one may raise a complaint. Its last word must be the key
        // under which the unreadable text was kept, with no full stop after it.
        var keptUnder = Assert.Single(Complaints(game)).Split(' ')[^1];
        Assert.Equal(Garbage, new Preferences(game.DataFolder).GetText(keptUnder));
        game.AssertProfileLoads();
    }

    [Theory]
    [InlineData("FetePiese", NoFaces)]
    [InlineData("TablaLemn|MasaLemn", NoRackWood, NoTableWood)]
    [InlineData("Mediu_", NoSurroundings)]
    [InlineData("Sunete", NoSounds)]
    [InlineData("Postav", NoFelt)]
    [InlineData("Spate_")]
    [InlineData("Avatare")]
    [InlineData("Rame")]
    [InlineData("Efect_")]
    [InlineData("Icon")]
    [InlineData("Logo|Panou_|Cartonas|Cupa|Raze|Nivel")]
    [InlineData("Limba_")]
    [InlineData(Everything, NoFaces, NoRackWood, NoTableWood, NoFelt, NoSurroundings, NoSounds)]
    public void Without_a_family_of_resources_the_game_plays_and_forgets_no_choice(string family, params string[] complaints)
    {
        // Declared before the game, so it is disposed after it and the folder outlives its reader.
        using var resources = ResourcesWithout(family);
        using var game = NewGame();
        game.ResourceFolder = resources.Path;
        game.Start(StoreDressedPlayer);

        VisitEveryWindowOfTheMenu(game);
        game.IntoRound();
        game.DrawIfPossible();
        game.Close();

        var stored = new PreferenceStore(new Preferences(game.DataFolder));
        // Repeats and order do not matter, but the sets must agree: an unexpected complaint fails
        // the test as much as a missing one.
        Assert.Equal(complaints.Order(), Complaints(game).Distinct().Order());
        // Assert.Fail is handed over as the callback, so any trouble that Load reports through it
        // fails the test.
        Assert.Equal(Invariants.Belongings(DressedPlayer()), Invariants.Belongings(ProfilLocal.Load(stored, Assert.Fail)));
        Assert.Equal(Limba.English, SetariJoc.Load(stored).Language);
    }

    [Fact]
    public void The_game_stands_random_play_without_any_resource()
    {
        using var nothing = new TempFolder();
        using var session = new RandomSession(seed: 1, new Reach(), nothing.Path);
        session.Play(actions: 1500);
    }

    private static GameFixture NewGame() => new() { Size = PixelSize.Smallest, Pace = new LooseFrames() };

    private static IEnumerable<string> Complaints(GameFixture game) =>
        game.Logged.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Message);

    /// <summary>Wears something of every kind that has a picture of its own.</summary>
    private static PlayerProfile DressedPlayer()
    {
        var player = new PlayerProfile { Id = "1d", Key = "4e", Name = "Ana", Chips = 4321, Tutorial = 2 };
        (player.Felt, player.Tiles, player.Back) = ("postav_bambus", "piese_jad", "spate_regal");
        (player.Avatar, player.Frame) = (Dearest(ShopCategory.Avatar), Dearest(ShopCategory.Frame));
        player.Effect = Dearest(ShopCategory.Effects);
        player.Owned = [player.Felt, player.Tiles, player.Back, player.Avatar, player.Frame, player.Effect];
        return player;

        // Takes the highest price in the category. A category without items would fail here on the
        // null that MaxBy returns.
        static string Dearest(ShopCategory kind) => Shop.All.Where(item => item.Category == kind).MaxBy(item => item.Price)!.Id;
    }

    private static void StoreDressedPlayer(AppHost host)
    {
        var store = new PreferenceStore(host.Preferences);
        ProfilLocal.Save(store, DressedPlayer());
        new SetariJoc { Language = Limba.English }.Save(store);
    }

    private static void VisitEveryWindowOfTheMenu(GameFixture game)
    {
        game.Wait(2);
        // The points come from one listing of the menu, so each click must be followed by a return
        // to it, or the next point would fall on another screen.
        foreach (var target in game.Targets())
        {
            game.Hand.Click(target.Point);
            game.BackToMenu();
        }
    }

    private static TempFolder ResourcesWithout(string family)
    {
        var folder = new TempFolder();
        // Splits the names into those to leave out and those to copy. The family is a pattern for
        // the start of a name: "TablaLemn|MasaLemn" leaves out Vano/TablaLemn_albedo and
        // Vano/MasaLemn_normal alike. The dot after Vano stands for the path separator of either
        // kind.
        var all = Directory.GetFiles(GameLoop.ResourceFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(GameLoop.ResourceFolder, file))
            .ToLookup(name => Regex.IsMatch(name, $"^Vano.({family})"));
        // A misspelt family would leave nothing out, and the test would pass without testing
        // anything.
        Assert.NotEmpty(all[true]);
        foreach (var name in all[false])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.Copy(Path.Join(GameLoop.ResourceFolder, name), folder[name]);
        }
        return folder;
    }
}
