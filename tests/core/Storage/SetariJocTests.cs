/*
 * Checks that loading settings brings older or broken texts up to date without writing to the
 * store, and that saving limits the volume before it is flushed.
 */
namespace Vano.Core.Tests;

public class SetariJocTests
{
    private const string Key = "vano.setari.v1";

    private readonly MemoryStore store = new();

    /// <summary>
    /// Without LanguageRule 1 the stored flag is ignored and a language other than 0 counts as
    /// chosen; with it the stored flag stands, as the last three rows show.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("{garbled", 0, false)]
    [InlineData("""{"Language":2}""", 2, true)]
    [InlineData("""{"Language":0,"LanguageChosen":true}""", 0, false)]
    [InlineData("""{"Language":2,"LanguageRule":1}""", 2, false)]
    [InlineData("""{"Language":0,"LanguageChosen":true,"LanguageRule":1}""", 0, true)]
    public void Loading_brings_any_text_under_the_current_language_rule(string text, int language, bool chosen)
    {
        store.Write(Key, text);

        var settings = SetariJoc.Load(store);

        Assert.Equivalent(new SetariJoc { Language = language, LanguageChosen = chosen, LanguageRule = 1 }, settings);
        Assert.Equal(text, store.Read(Key));
    }

    [Theory]
    [InlineData(1.4f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.35f, 0.35f)]
    public void Saving_keeps_the_volume_in_range(float volume, float stored)
    {
        new SetariJoc { Volume = volume }.Save(store);

        Assert.Equal(stored, Json.Read<SetariJoc>(store.Flushed[Key])!.Volume);
    }
}
