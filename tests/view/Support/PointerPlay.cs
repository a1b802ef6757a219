using Vano.Core.Tests;

namespace Vano.View.Tests;

/// <summary>Plays with the real pointer, aiming at what is on the screen and letting the tiles land after each gesture.</summary>
internal static class PointerPlay
{
    private const float LandingSeconds = 0.6f;

    public static string Message(this GameFixture game) => game.Table.hud.MessageText;

    /// <summary>The rack's groups, such as "4A 5A | 9G".</summary>
    public static string Rack(this GameFixture game) => game.Call("TestRack");

    public static string Melds(this GameFixture game) =>
        string.Join(" | ", game.Table.game.TableMelds.Select(meld => string.Join(' ', meld.Tiles)));

    /// <summary>The tiles that glow green, with "?" for one that lies face down.</summary>
    public static string Lit(this GameFixture game) => string.Join(' ', game.Table.tilesRoot.Children
        .OfType<TileView>()
        .Where(view => view.ColorOverride is { } tint && tint.G > tint.B)
        .Select(view => view.Tile?.ToString() ?? "?")
        .Order(StringComparer.Ordinal));

    /// <summary>The screen point of a face-up tile, wherever it lies.</summary>
    public static Vector2 At(this GameFixture game, string tile) => game.PointOf(
        game.Table.tilesRoot.Children.OfType<TileView>().Single(view => view.Tile == Tiles.One(tile)).Position);

    public static Vector2 Slot(this GameFixture game, int row, int slot) =>
        game.PointOf(game.Table.layout.RackSlot(0, row, slot).Position);

    public static Vector2 Beside(this GameFixture game, string tile, int slots)
    {
        game.Table.rack.TryFind(game.RackView(tile), out var row, out var slot);
        return game.Slot(row, slot + slots);
    }

    public static Vector2 Stock(this GameFixture game) => game.PointOf(game.Table.wallViews[0].Position);

    public static Vector2 DiscardStrip(this GameFixture game) => game.PointOf(game.Table.layout.StockLineCenter);

    /// <summary>Bare felt, in the last seat's column.</summary>
    public static Vector2 Felt(this GameFixture game) => game.Host.ScreenSize * new Vector2(0.9f, 0.62f);

    public static void Tap(this GameFixture game, Vector2 point)
    {
        game.Hand.Click(point);
        game.Wait(LandingSeconds);
    }

    public static void Press(this GameFixture game, string button) => game.Tap(game.Driver.Locate(button));

    public static void Drag(this GameFixture game, Vector2 from, Vector2 to)
    {
        game.Hand.Press(from);
        game.Drop(to);
    }

    public static void Drag(this GameFixture game, string tile, Vector2 to) => game.Drag(game.At(tile), to);

    /// <summary>Ends a gesture that is under way.</summary>
    public static void Drop(this GameFixture game, Vector2 to)
    {
        game.Hand.Glide(to);
        game.Hand.Release();
        game.Wait(LandingSeconds);
    }
}
