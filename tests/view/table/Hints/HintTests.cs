/*
 * Stages hands at a dealt practice table, presses the hint button and checks the advice, the lit
 * tiles and what happens to the rack. A hint may light tiles and rearrange the rack, but it makes
 * no move in the engine. Its lights go out after a while, and they share the tiles with the lights
 * for the atu and for a dragged tile, so several tests check that one does not put out the other.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

public sealed class HintTests : IDisposable
{
    private const string HintButton = "Buton sugestie";

    /// <summary>
    /// xUnit makes a new instance for each case, so each one gets its own game.
    /// </summary>
    private readonly GameFixture game = PracticeRound.Dealt();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 1R 3R 7N the atu 2R completes 1R 2R 3R and 7N is left to throw, so the round can be
    /// closed. The lit tiles are listed in text order, which puts 9A after 12A; "?" is a tile whose
    /// face is not shown.
    /// </summary>
    [Theory]
    [InlineData("4A 7R 13N", "8G 5G", PolvekPhase.Draw, "trage o piesă din grămadă.", "?")]
    [InlineData("1R 3R 7N", "8G 5G", PolvekPhase.Draw, "poți închide runda cu atu-ul: atinge-l sau trage-l pe tabla ta.", "2R")]
    [InlineData("3N 4N 7R 13G", "8G 5N", PolvekPhase.Draw, "ia 5 negru din șir (atinge-l): faci o formație cu el.", "5N")]
    [InlineData("12A 7R 13G", "8G", PolvekPhase.Play, "lipește 12 albastru: trage piesa peste formația verde.", "10A 11A 12A 9A")]
    [InlineData("JK", "8G", PolvekPhase.Play, "aruncă jokerul pe șirul aruncat: închizi runda!", "JK")]
    public void A_hint_names_the_move_and_lights_its_tiles(string hand, string row, PolvekPhase phase, string advice, string lit)
    {
        game.Stage(hand, state => (state.Phase, state.Row) = ((int)phase, [.. Tiles.Parse(row).Select(tile => tile.Id)]));
        // The saved state is compared before and after, which proves that the hint changed nothing
        // in the engine.
        var before = Json.Write(game.Table.game.SaveState(-1));

        game.Press(HintButton);

        Assert.Equal("Sugestie: " + advice, game.Message());
        Assert.Equal(lit, game.Lit());
        Assert.Equal(before, Json.Write(game.Table.game.SaveState(-1)));
    }

    [Fact]
    public void A_hinted_lay_down_is_set_out_on_the_rack_and_its_lights_go_out_by_themselves()
    {
        game.Stage("5N 6N 7N 9G 13R", state => state.Phase = (int)PolvekPhase.Play);
        // Moves 6N away from its run, so the hint has something to gather and the undo below has a
        // different order to restore.
        game.Drag("6N", game.Slot(1, 0));
        var scattered = game.Rack();

        game.Press(HintButton);
        Assert.Equal("5N 6N 7N | 9G 13R", game.Rack());
        game.Wait(6);
        Assert.Equal("5N 6N 7N", game.Lit());
        // The lights are still on after 6 s and gone after 7; the message stays longer.
        game.Wait(1);
        Assert.Equal("", game.Lit());
        Assert.Equal("Sugestie: am așezat sus o formație de polvek (15 de puncte): apasă „Zuntează”.", game.Message());

        game.Press("Buton anuleaza");
        Assert.Equal(scattered, game.Rack());
    }

    [Fact]
    public void A_hinted_lay_down_can_be_made_even_when_the_rest_of_the_hand_is_a_meld()
    {
        game.Stage("5N 6N 7N 3R 4R 5R", state => state.Phase = (int)PolvekPhase.Play);
        game.Press(HintButton);
        game.Press("Zuntează");
        // Only the hinted meld is laid down: 6 − 3 = 3 tiles stay in the hand, though they form a
        // meld too.
        Assert.Equal(3, game.Table.game.Players[0].Hand.Count);
    }

    [Fact]
    public void A_hint_that_expires_puts_out_neither_the_atu_nor_the_melds_lit_by_a_drag()
    {
        game.Stage("1R 3R 7N");
        game.Press(HintButton);
        // Eight seconds is longer than a hint's lights last, so what is still lit belongs to the
        // atu itself.
        game.Wait(8);
        Assert.Equal("2R", game.Lit());

        game.Stage("12A 7R 13G", state => state.Phase = (int)PolvekPhase.Play);
        game.Press(HintButton);
        // The tile is held and not dropped, so the meld it could join must stay lit after the hint
        // has run out. 12A, now in the hand, is no longer among the lit tiles.
        game.Hand.Press(game.At("12A"));
        game.Hand.Glide(game.Felt());
        game.Wait(8);
        Assert.Equal("10A 11A 9A", game.Lit());
    }

    /// <summary>
    /// 5R can stand in for the joker among the fives. The freed joker then fits as a fourth tile
    /// beside 3G 3A 3R, but a set of four has no room for it.
    /// </summary>
    [Theory]
    [InlineData("3G 3A 3R | 5G 5A JK 5N", "5A 5G 5N JK", "Cu piesa 5R poți lua un joker")]
    [InlineData("3G 3A 3R 3N | 5G 5A JK 5N", "", "Lipește piese")] // the freed joker would fit nowhere
    public void A_dragged_tile_lights_a_joker_only_when_the_exchange_would_be_taken(string table, string lit, string said)
    {
        var melds = Tiles.Melds(table);
        game.Stage("5R 8A 9N", state =>
        {
            state.Phase = (int)PolvekPhase.Play;
            state.MeldIds = [.. melds.Select((_, i) => i + 1)];
            state.MeldOwners = [.. melds.Select(_ => 1)];
            // Melds are stored flat: the sizes cut the single list of tiles. In the first case
            // sizes 3 and 4 split seven ids, and the next free meld number is 3.
            state.MeldSizes = [.. melds.Select(meld => meld.Count)];
            state.MeldTiles = [.. melds.SelectMany(meld => meld).Select(tile => tile.Id)];
            state.MeldPlacedBy = [.. melds.SelectMany(meld => meld).Select(_ => 1)];
            state.NextMeldId = melds.Count + 1;
            state.Laid[1] = 1;
        });

        game.Hand.Press(game.At("5R"));
        game.Hand.Glide(game.Felt());
        Assert.Equal(lit, game.Lit());
        Assert.StartsWith(said, game.Message());

        game.Drop(game.At("JK"));
        // The drop must agree with the light: the joker comes into the hand only where it was lit.
        Assert.Equal(lit.Length > 0, game.Table.game.Players[0].Hand.Contains(Tiles.One("JK")));
    }

    [Fact]
    public void Out_of_turn_the_hint_says_to_wait()
    {
        game.Stage("1R 3R 7N", state => state.Current = 1);
        game.Press(HintButton);
        Assert.StartsWith("Sugestia vine la rândul tău.", game.Message());
        Assert.Equal("", game.Lit());
    }

    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(10, 0, false)]
    [InlineData(1, 3, false)]
    public void Hints_are_for_beginners_outside_tournaments(int level, int arenaRounds, bool offered)
    {
        game.Stage("4A 7R 13N");
        // The level follows from the experience, so it is reached by adding points in small steps.
        // At level 1 the loop adds nothing.
        while (game.Table.profil.Level < level)
        {
            game.Table.profil.Xp += 10;
        }
        game.Table.room = new RoomInfo { Public = true, Arena = arenaRounds };
        game.Wait(0.2);

        Assert.Equal(offered, game.Host.Canvas.FindPoint(HintButton) is not null);
        // The call must be refused too, not just the button hidden.
        Assert.Equal(offered, game.Call("TestHint").StartsWith("Sugestie", StringComparison.Ordinal));
    }

    /// <summary>
    /// The joker goes before the ace because it multiplies by 4 and not by 2. Three tiles still get
    /// the advice; with four it is too early.
    /// </summary>
    [Theory]
    [InlineData("JK 1R 5N", "jokerul pentru sfârșit: dacă închizi aruncând-o, toată runda e ×4.")]
    [InlineData("1R 5N", "piesa de 1 pentru sfârșit: dacă închizi aruncând-o, toată runda e ×2.")]
    [InlineData("JK 1R 5N 8G", null)]
    [InlineData("3R 5N", null)]
    public void Near_the_end_a_joker_or_an_ace_is_worth_keeping(string hand, string? advice)
    {
        game.Stage(hand);
        Assert.Equal(advice is null ? null : "Păstrează " + advice, Hint.CloserHint(game.Table.game.Players[0]));
    }
}
