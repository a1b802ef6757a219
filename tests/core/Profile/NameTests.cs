/*
 * Tests accounts, player names and the moderation texts. A name passes from EnsureName or
 * ChangeName into the profile, and CheckNewName gives the reason for a refusal, or null. The name
 * filter is tested from both sides: disguised words must be caught, while ordinary, bot and
 * generated names must pass.
 */
namespace Vano.Core.Tests;

public class NameTests
{
    [Fact]
    public void An_account_is_made_whole_and_once()
    {
        // An id without a key is half an account, so both are made anew and "half" is replaced.
        var profile = new PlayerProfile { Id = "half" };

        Assert.True(profile.EnsureAccount());
        var (id, key) = (profile.Id, profile.Key);
        Assert.False(profile.EnsureAccount());

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Matches("^[0-9a-f]{64}$", key);
        Assert.Equal((id, key), (profile.Id, profile.Key));

        var another = new PlayerProfile();
        another.EnsureAccount();
        Assert.NotEqual(id, another.Id);
        Assert.NotEqual(key, another.Key);
    }

    [Theory]
    [InlineData("   ", "^Jucător[1-9][0-9]{3}$")]
    [InlineData("Ana", "^Ana$")]
    public void Only_a_blank_name_is_generated(string name, string pattern)
    {
        var profile = new PlayerProfile { Name = name };

        profile.EnsureName(new SeededRandom(1));

        Assert.Matches(pattern, profile.Name);
        // The flag is true for "Ana" too, so it doesn't tell whether EnsureName made the name.
        Assert.True(profile.HasGeneratedName);
    }

    /// <summary>
    /// Lengths are measured after trimming: " Io " has 2 characters and "Alexandrescu2" has 13. The
    /// last name passes the rules on form and fails only on price, since NameChanges = 1 has used
    /// up the free change.
    /// </summary>
    [Theory]
    [InlineData(" Io ", "Numele are între 3 și 12 caractere.")]
    [InlineData("Alexandrescu2", "Numele are între 3 și 12 caractere.")]
    [InlineData("Ion!", "Numele poate avea doar litere, cifre, spațiu, punct și liniuță.")]
    [InlineData("Ion\tPop", "Numele poate avea doar litere, cifre, spațiu, punct și liniuță.")]
    [InlineData("  Ana ", "Acesta e deja numele tău. Scrie unul nou.")]
    [InlineData("Admin", Moderation.BadNameText)]
    [InlineData("Ștefan_2.-", "Schimbarea costă 200 de jetoane, iar tu ai 150.")]
    public void A_refused_name_says_why_and_changes_nothing(string name, string reason)
    {
        var profile = new PlayerProfile { Name = "Ana", NameChanges = 1, Chips = 150 };

        Assert.Equal(reason, profile.CheckNewName(name));
        Assert.False(profile.ChangeName(name));
        Assert.Equal(("Ana", 150), (profile.Name, profile.Chips));
    }

    [Fact]
    public void Only_the_first_rename_is_free()
    {
        var profile = new PlayerProfile { Chips = 200 };

        // Tuple items are evaluated left to right, so the name and chips are read after the
        // change. Outer spaces are cut and inner runs shrink to one.
        Assert.Equal((true, "Ana Maria", 200), (profile.ChangeName("  Ana   Maria "), profile.Name, profile.Chips));
        Assert.Equal((true, "Ioana", 0), (profile.ChangeName("Ioana"), profile.Name, profile.Chips));
    }

    [Theory]
    [InlineData("Ad_min")]
    [InlineData("aaadmin")]
    [InlineData("4dm1n")]
    [InlineData("oficia1")]
    [InlineData("ad7min")]
    [InlineData("Tâmpitul")]
    [InlineData("Staff")]
    [InlineData("SERVERR")]
    [InlineData("SuporterAdmin")]
    public void The_filter_sees_through_disguises(string name) => Assert.True(Moderation.BadName(name));

    /// <summary>
    /// The generated names cover 1000 to 9999, which is every number the pattern for generated
    /// names admits.
    /// </summary>
    [Fact]
    public void Ordinary_bot_and_generated_names_pass_the_filter()
    {
        var generated = Enumerable.Range(1000, 9000).Select(number => $"Jucător{number}");
        string[] names = ["", "Serverul", "Curcubeu", "Analia", .. Moderation.Innocent, .. BotNamePool.All, .. generated];

        Assert.DoesNotContain(names, Moderation.BadName);
    }

    /// <summary>
    /// "Jucător" and four digits make 11 characters, inside the limit of 12; a longer prefix or
    /// number could break this.
    /// </summary>
    [Fact]
    public void A_generated_name_is_one_that_the_player_could_have_chosen()
    {
        var chooser = new PlayerProfile { Name = "Ana" };

        Assert.All(Enumerable.Range(0, 2000), seed =>
        {
            var profile = new PlayerProfile();
            profile.EnsureName(new SeededRandom(seed));
            Assert.Null(chooser.CheckNewName(profile.Name));
        });
    }

    /// <summary>
    /// A listed word must be caught when given as the name itself, so an entry spelled in a way the
    /// filter can't match fails here. An innocent word must contain a listed part, or exempting it
    /// would have no effect.
    /// </summary>
    [Fact]
    public void Every_listed_word_is_written_so_that_it_can_match()
    {
        Assert.All([.. Moderation.Parts, .. Moderation.Whole], word => Assert.True(Moderation.BadName(word)));
        Assert.All(Moderation.Innocent, word => Assert.Contains(Moderation.Parts, word.Contains));
    }

    /// <summary>
    /// "de" follows the last two digits: 20 and 100 take it, 101 doesn't. One second short of two
    /// days still reads as one day, while 216000 seconds, two and a half days, reads as three.
    /// </summary>
    [Theory]
    [InlineData(-1, "fără termen")]
    [InlineData(59, "încă un minut")]
    [InlineData(1200, "încă 20 de minute")]
    [InlineData(7199, "încă o oră")]
    [InlineData(7200, "încă 2 ore")]
    [InlineData(172799, "încă o zi")]
    [InlineData(216000, "încă 3 zile")]
    [InlineData(100 * 86400, "încă 100 de zile")]
    [InlineData(101 * 86400, "încă 101 zile")]
    public void A_suspension_is_counted_in_good_romanian(long seconds, string text) =>
        Assert.Equal(text, Moderation.BanLeft(seconds));

    /// <summary>
    /// Reasons 1 to 5 are the known ones; the numbers on either side fall back to "Altceva".
    /// </summary>
    [Fact]
    public void An_unknown_report_reason_reads_as_something_else() => Assert.Equal(
        ["Altceva", "Nume nepotrivit", "Mesaje nepotrivite", "Altceva"], new[] { 0, 1, 5, 6 }.Select(Moderation.Reason));
}
