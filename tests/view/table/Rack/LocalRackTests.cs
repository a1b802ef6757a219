/*
 * Tests the local player's two-row rack as a grid: where tiles land, which neighbours give way,
 * how it grows, and how it is arranged, saved and restored. Set fills the rack from a line of text
 * and Shown writes it back in the same notation, so most tests are a text before, one call and a
 * text after. The views come from a staged table, which also supplies the camera and layout for
 * the test of poses and pointer.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

// A rack is written as "upper row / lower row", with a number for so many empty slots and the trailing ones left out.
public sealed class LocalRackTests : IDisposable
{
    /// <summary>
    /// Thirteen tiles here and five more in the next line fill the 18 slots that a row has at
    /// first, so FullRow leaves no gap.
    /// </summary>
    private const string Yellows = "1G 2G 3G 4G 5G 6G 7G 8G 9G 10G 11G 12G 13G";
    private const string FullRow = Yellows + " 1A 2A 3A 4A 5A";

    private readonly StagedTable table = new();
    private readonly LocalRack rack = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Slot 99 is brought back to the last one, 17; as nothing is free to its right, 1R slides left
    /// to 16. With the upper row full, the tile goes to the lower one, behind its last tile.
    /// </summary>
    [Theory]
    [InlineData("1R 2R /", 5, "1R 2R 3 JK /")]
    [InlineData("1 1R 2R 3R /", 2, "1 1R JK 2R 3R /")]       // gaps equally far: the right one is used
    [InlineData("1 1R 2R 3R 4R /", 2, "1R 2R JK 3R 4R /")]   // the left one is nearer
    [InlineData("17 1R /", 99, "16 1R JK /")]
    [InlineData(FullRow + " / 3 1R", 4, FullRow + " / 3 1R JK")]
    public void Inserting_slides_the_neighbours_towards_the_nearest_gap(string before, int slot, string after)
    {
        Set(before);
        // The forecast is asked for first and must leave the rack as it is, which the next line
        // checks.
        var foreseen = rack.GroupIfInserted(0, slot, Tiles.One("JK"));
        Assert.Equal(before, Shown());
        var view = table.View("JK");

        rack.Insert(view, 0, slot);

        Assert.Equal(after, Shown());
        Assert.True(rack.TryFind(view, out var row, out _));
        // A forecast is null when the tile would end up in the other row; otherwise it must list
        // the same group that the insertion then makes.
        Assert.Equal(row == 0 ? rack.GroupOf(view).Select(member => member.Tile!) : null, foreseen);
    }

    /// <summary>
    /// The lower row comes first, even when it is empty, and the tile goes behind its last one and
    /// not into a gap before it. If slot 17 is taken there, the upper row is tried in the same way,
    /// and when both ends are taken the tile goes into the lower row's gap, right after 3R.
    /// </summary>
    [Theory]
    [InlineData("1R /", "1R / JK")]
    [InlineData("/ 1R 4 2R", "/ 1R 4 2R JK")]
    [InlineData("2 1R / 17 2R", "2 1R JK / 17 2R")]
    [InlineData("17 1R / 3R 16 2R", "17 1R / 3R JK 15 2R")]
    public void A_drawn_tile_follows_the_last_one(string before, string after)
    {
        Set(before);
        rack.AddDrawn(table.View("JK"));
        Assert.Equal(after, Shown());
    }

    /// <summary>
    /// In the first case the pair takes slots 7 and 8: 3R moves from 7 to 6 and 4R from 8 to 9,
    /// each side giving up one slot. Slot 17 has room for only one of the two, so the pair starts
    /// at 16. From a full row, 4A and 5A move down to the lower one.
    /// </summary>
    [Theory]
    [InlineData("5 1R 2R 3R 4R 5R /", 7, "4 1R 2R 3R 1N 2N 4R 5R /")]
    [InlineData("1 1R 9 2R /", 5, "1 1R 3 1N 2N 4 2R /")]
    [InlineData("1R 2R 3R /", 1, "2R 1N 2N 1R 3R /")]  // no room on the left
    [InlineData("16 1R 2R /", 17, "14 2R 1R 1N 2N /")] // nor on the right
    [InlineData(FullRow + " /", 16, Yellows + " 1A 2A 3A 1N 2N / 4A 5A")]
    public void A_dropped_group_parts_the_row(string before, int slot, string after)
    {
        Set(before);
        rack.InsertGroup([table.View("1N"), table.View("2N")], 0, slot);
        Assert.Equal(after, Shown());
    }

    [Fact]
    public void Groups_end_at_gaps_and_at_the_ends_of_a_row()
    {
        // 3R is in the last upper slot and 4R in the first lower one, and they must not count as
        // neighbours.
        Set("1R 2R 15 3R / 4R 1 5R 6R");

        Assert.Equal("1R 2R | 3R | 4R | 5R 6R", Tiles.Text(rack.Groups().Select(group => group.Select(view => view.Tile!))));
        Assert.Empty(rack.GroupOf(table.View("JK")));
    }

    /// <summary>
    /// The shift is how far the old tiles moved to the right. One extra slot is added at the right
    /// end, so nothing moves; of two, one goes to each end and 1R moves from slot 1 to 2. A smaller
    /// request afterwards changes nothing.
    /// </summary>
    [Theory]
    [InlineData(32, 18, 0)]
    [InlineData(33, 19, 0)]
    [InlineData(36, 20, 1)]
    public void The_rack_grows_at_both_ends(int tiles, int slots, int shift)
    {
        Set("1 1R /");

        Assert.Equal(shift, rack.EnsureRoom(tiles));
        Assert.Equal(0, rack.EnsureRoom(1));
        Assert.Equal((slots, $"{1 + shift} 1R /"), (rack.SlotCount, Shown()));
    }

    [Fact]
    public void Restoring_allows_for_growth_and_for_tiles_that_came_and_went()
    {
        Set("1R 2R / 4 3R");
        var snapshot = rack.Snapshot();
        Assert.True(rack.SameAs(snapshot));
        rack.Remove(rack.FindTile(Tiles.One("2R"))!);
        Assert.False(rack.SameAs(snapshot));
        rack.Insert(table.View("JK"), 0, 0);
        rack.EnsureRoom(36);

        // The snapshot was taken at 18 slots and the rack now has 20, so its tiles return one slot
        // further right: 1R at 1 and 3R at 5. The removed 2R leaves its slot empty, and JK,
        // unknown to the snapshot, follows the last tile.
        rack.Restore(snapshot);

        Assert.Equal("1 1R / 5 3R JK", Shown());
    }

    [Fact]
    public void Arranging_puts_the_longest_meld_first_and_drops_what_left_the_hand()
    {
        Set("9N 1R 9A 2R 13G 3R 9G 4R 5A 7N /");

        rack.Arrange(Tiles.Parse("9N 1R 9A 2R 13G 3R 9G 4R 5A"));

        // Rows are centred: four tiles, a gap and three more take 8 of 18 slots, which leaves 5 in
        // front. The pattern leaves the order of the three nines open. 7N is not in the hand
        // given, so it is gone.
        Assert.Matches("^5 1R 2R 3R 4R 1 9. 9. 9. / 8 13G 5A$", Shown());
    }

    [Fact]
    public void Given_melds_keep_their_order()
    {
        var hand = Set("1R 2R 3R 4R JK 5A /");

        // The meld stays as given, though 1R to 4R would make a longer run. Three tiles leave 15
        // slots, and the odd one goes to the right, hence 7 in front.
        rack.ArrangeWith(hand, [new Meld(MeldType.Run, Tiles.Parse("2R JK 4R"))]);

        Assert.Equal("7 2R JK 4R / 7 5A 1R 3R", Shown());
    }

    /// <summary>
    /// A row of single tiles with gaps between them holds 9 at most, 17 slots, so two rows take 18
    /// pieces. The last hand has 19 and is therefore laid without gaps.
    /// </summary>
    [Theory]
    [InlineData("5R 1R 7A 3R 5R' 2R /", true, "6 7A 1 1R 2R 3R / 8 5R 5R'")]
    [InlineData("JK 5R 1R 5A JK' 1N /", false, "6 1R 1N 1 5A 5R / 8 JK JK'")]
    [InlineData( // too many pieces for gaps between them
        "1G 3G 5G 7G 9G 11G 13G 1A 3A 5A / 7A 9A 11A 13A 1R 3R 5R 7R JK",
        true,
        "4 1G 3G 5G 7G 9G 11G 13G 1A 3A 5A / 4 7A 9A 11A 13A 1R 3R 5R 7R JK")]
    public void Sorting_cuts_the_hand_into_pieces(string before, bool byColor, string after)
    {
        rack.ArrangeBy(Set(before), byColor);
        Assert.Equal(after, Shown());
    }

    [Fact]
    public void Poses_go_to_every_view_but_a_held_one_and_the_pointer_finds_their_slots()
    {
        var layout = table.Layout();
        layout.UpdateCamera(table.Camera);
        Set("1R / 7 2R");
        var (held, resting) = (rack.FindTile(Tiles.One("1R"))!, rack.FindTile(Tiles.One("2R"))!);
        held.Hold(layout.HeldPose(table.Camera, Vector2.Zero));

        // The held view keeps following the pointer, so giving it a rack pose here would pull it
        // out of the player's hand.
        rack.ApplyPoses(layout);

        Assert.True(held.Held);
        var point = table.Camera.WorldToScreen(resting.Target);
        Assert.True(rack.TryNearestSlot(table.Camera, layout, point + new Vector2(20f), out var row, out var slot));
        Assert.Equal((1, 7), (row, slot));
        // Row and slot are filled in even when the answer is false: far above the rack, the
        // nearest slot is the one in the upper row at the same column.
        Assert.False(rack.TryNearestSlot(table.Camera, layout, point with { Y = 800f }, out row, out slot));
        Assert.Equal((0, 7), (row, slot));
        Assert.True(rack.IsNearRack(table.Camera, layout, point with { X = 0f }));
        Assert.False(rack.IsNearRack(table.Camera, layout, table.Camera.WorldToScreen(layout.StockLineCenter)));
    }

    /// <summary>
    /// Tiles are put in from left to right, a number skipping so many slots. On an empty rack no
    /// tile has to give way, so each lands exactly where the text says. The hand comes back in
    /// reading order.
    /// </summary>
    private List<Tile> Set(string text)
    {
        var hand = new List<Tile>();
        foreach (var (row, cells) in text.Split('/').Index())
        {
            var slot = 0;
            foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (int.TryParse(cell, out var gap))
                {
                    slot += gap;
                    continue;
                }

                hand.Add(Tiles.One(cell));
                rack.Insert(table.View(cell), row, slot++);
            }
        }

        return hand;
    }

    private string Shown() => string.Join(' ', [.. Cells(0), "/", .. Cells(1)]);

    /// <summary>
    /// A gap is written only in front of a tile, which is why trailing ones are left out. With
    /// tiles in slots 0, 1 and 5, next is 2 when 5 is reached, so that cell reads "3" and the tile.
    /// </summary>
    private IEnumerable<string> Cells(int row)
    {
        var grid = rack.Snapshot();
        var next = 0;
        foreach (var slot in Enumerable.Range(0, rack.SlotCount).Where(slot => grid[row, slot] is not null))
        {
            var tile = Tiles.Text([grid[row, slot]!.Tile!])!;
            yield return slot > next ? $"{slot - next} {tile}" : tile;
            next = slot + 1;
        }
    }
}
