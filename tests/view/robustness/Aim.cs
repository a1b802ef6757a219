namespace Vano.View.Tests;

/// <summary>Chooses by chance among the things on screen.</summary>
internal sealed class Aim(GameFixture game, Random random)
{
    private const float Unsteadiness = 12f;

    private readonly Dictionary<string, int> timesChosen = [];

    /// <summary>Anywhere, and now and then a little outside the window.</summary>
    public Vector2 Anywhere() => (new Vector2(0.5f) + Scatter(1.1f)) * game.Host.ScreenSize;

    /// <summary>The less a control has been tried, the likelier it is, which leads to the deepest screens.</summary>
    public Vector2 AtControl()
    {
        // The cells of a list share a name, and count as one.
        var kinds = game.Targets().GroupBy(target => target.Node.ToString()).ToList();
        if (kinds.Count == 0)
        {
            return Anywhere();
        }

        var kind = kinds.MinBy(each => random.NextDouble() * (1 + timesChosen.GetValueOrDefault(each.Key)))!;
        timesChosen[kind.Key] = timesChosen.GetValueOrDefault(kind.Key) + 1;
        return OneOf([.. kind]).Point;
    }

    /// <summary>A tile that is not hidden behind a window, or else a control.</summary>
    public Vector2 AtTile() => NearTile() is var point && game.TileLiesAt(point) ? point : AtControl();

    /// <summary>Somewhere that dropping a tile may mean something.</summary>
    public Vector2 AtDrop() => random.Next(6) switch
    {
        0 => game.DiscardPoint(),
        1 => Anywhere(),
        _ => NearTile(),
    };

    public T OneOf<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];

    private Vector2 NearTile()
    {
        var table = game.Table;
        IEnumerable<TileView> pile = random.Next(10) switch
        {
            0 => table.atuView is { } atu ? [atu] : [],
            1 => table.wallViews,
            2 => table.rowViews,
            3 => table.meldViews.Values.SelectMany(meld => meld),
            4 => table.tilesRoot.Children.OfType<TileView>(),
            _ => table.rack.Snapshot().OfType<TileView>(),
        };
        return pile.ToList() is { Count: > 0 } views ? game.PointOf(OneOf(views)) + Scatter(Unsteadiness) : Anywhere();
    }

    private Vector2 Scatter(float width) => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * width;
}
