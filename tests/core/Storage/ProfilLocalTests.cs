/*
 * Checks how a player profile is saved to and loaded from a preference store. MemoryStore plays
 * the store, and its Flushed copy shows what Save really committed. Tests either save a profile or
 * write raw text under Key, then load it and look at the profile, the store and the log lines.
 * Damaged text must lead to a usable fresh profile without the old text being lost.
 */
using System.Text.Json.Nodes;

namespace Vano.Core.Tests;

public class ProfilLocalTests
{
    private const string Key = "vano.profil.v1";

    private readonly MemoryStore store = new();
    private readonly List<string> log = [];

    [Fact]
    public void Every_field_survives_saving_and_loading()
    {
        var profile = new PlayerProfile();
        foreach (var (index, field) in typeof(PlayerProfile).GetFields().Where(field => !field.IsStatic).Index())
        {
            // The new value is chosen by the type of the present one, so a field of a type not
            // listed, or one that starts as null without being a list of strings, makes SetValue
            // throw or the comparison fail. Index keeps the values of neighbouring fields apart,
            // and the strings stay within the twelve characters of a name.
            field.SetValue(profile, field.GetValue(profile) switch
            {
                int => index + 1,
                bool => true,
                string => $"Ștefan \"{index}\"",
                List<int> => new List<int> { index, -1 },
                _ => new List<string> { $"id{index}" },
            });
        }

        ProfilLocal.Save(store, profile);

        Assert.Equivalent(profile, ProfilLocal.Load(store, log.Add), strict: true);
        // The count has to be raised together with the fields of PlayerProfile.
        Assert.Equal(97, JsonNode.Parse(store.Flushed[Key])!.AsObject().Count);
    }

    [Fact]
    public void A_first_start_gives_a_fresh_profile_quietly()
    {
        Assert.Equal(1000, ProfilLocal.Load(store, log.Add).Chips);
        Assert.Empty(log);
        Assert.Empty(store.Flushed);
    }

    [Fact]
    public void A_text_with_missing_unknown_and_null_members_loads_ready_for_use()
    {
        store.Write(Key, """{"Xp":300,"Name":null,"Owned":null,"Pets":["cat"]}""");

        var profile = ProfilLocal.Load(store, log.Add);
        // Finishing a round works on the loaded profile, so a list left null would fail here; the
        // blank round adds 20 to the 300 points.
        profile.FinishRound(new RoundStats(), new DateTime(2025, 3, 3));

        Assert.Equal((320, "", 1000), (profile.Xp, profile.Name, profile.Chips));
        Assert.Empty(profile.Owned);
    }

    /// <summary>
    /// A name is cut at 12 UTF-16 units. The emoji takes units 12 and 13, so it goes entirely and
    /// 11 remain.
    /// </summary>
    [Theory]
    [InlineData("Ana", "Ana")]
    [InlineData("Ștefăniță Ionescu", "Ștefăniță Io")]
    [InlineData("Ionuț Popa 🙂", "Ionuț Popa ")] // the first half of a pair is not kept alone
    public void A_profile_read_from_any_text_keeps_its_logs_and_its_name_to_their_sizes(string name, string kept)
    {
        var big = new PlayerProfile { Name = name, RatingLog = [.. Enumerable.Range(0, 300_000)] };
        big.LastRounds = [.. big.RatingLog];
        store.Write(Key, Json.Write(big));

        var profile = ProfilLocal.Load(store, log.Add);

        Assert.Equal(kept, profile.Name);
        Assert.Equal(Enumerable.Range(300_000 - PlayerProfile.RatingLogSize, PlayerProfile.RatingLogSize), profile.RatingLog);
        Assert.Equal(Enumerable.Range(300_000 - PlayerProfile.LastRoundsSize, PlayerProfile.LastRoundsSize), profile.LastRounds);
        // Json.Read alone gives the same result, so the limits hold during reading and do not
        // depend on Load. Of the logs the last entries are kept.
        Assert.Equal(Json.Write(profile), Json.Write(Json.Read<PlayerProfile>(Json.Write(big))!));
    }

    [Fact]
    public void A_name_of_fifty_megabytes_is_read_as_its_first_twelve_characters()
    {
        // 50 << 20 is 52,428,800 characters; the chips show that the rest of the record is still
        // read.
        store.Write(Key, Json.Write(new PlayerProfile { Name = new string('x', 50 << 20), Chips = 50021 }));

        var profile = ProfilLocal.Load(store, log.Add);

        Assert.Equal((new string('x', PlayerProfile.NameMaxLength), 50021), (profile.Name, profile.Chips));
    }

    [Fact]
    public void Each_unreadable_profile_is_kept_once_and_never_logged()
    {
        string[] damaged = ["""{"Key":"secret1","Chips":""", """{"Key":"secret2","Chips":"many"}"""];
        foreach (var text in damaged)
        {
            store.Write(Key, text);
            ProfilLocal.Load(store, log.Add);
            // The second load meets the same damaged text and must not store another copy of it.
            // The text also stays under Key until Save replaces it.
            var fresh = ProfilLocal.Load(store, log.Add);
            Assert.Equal(text, store.Read(Key));
            Assert.Equal("", fresh.Key);
            ProfilLocal.Save(store, fresh);
        }

        // Outside Key there is one entry for each damaged text, in the order in which they came.
        Assert.Equal(damaged, store.Flushed.Where(entry => entry.Key != Key).Select(entry => entry.Value));
        Assert.NotEmpty(log);
        Assert.All(log, line => Assert.DoesNotContain("secret", line));
    }
}
