namespace Vano.View.Tests;

/// <summary>What a person in front of the window sees, and could put the pointer on.</summary>
internal static class Sight
{
    /// <summary>Where a control is tried, in shares of its size from its centre, as a part of it may be covered.</summary>
    private static readonly Vector2[] Spots = [new(0f, 0f), new(-0.35f, 0.3f), new(0.35f, -0.3f)];

    /// <summary>The buttons, sliders, fields and lists that a press would really reach, in drawing order.</summary>
    public static List<Target> Targets(this GameFixture game)
    {
        var targets = new List<Target>();
        Collect(game.Host.Canvas.Root, targets);
        return targets;
    }

    /// <summary>Presses the first of the buttons with these names that can be reached; false when none can.</summary>
    public static bool TryPress(this GameFixture game, params string[] names) => game.PressFirst(names) is not null;

    /// <summary>Presses the first of the buttons named that can be pressed, and answers its name; null when none can.</summary>
    public static string? PressFirst(this GameFixture game, params string[] names)
    {
        var buttons = game.Targets().Where(target => target.Node.Get<Button>() is { Interactable: true }).ToList();
        if (names.SelectMany(name => buttons.Where(button => button.Node.Name == name)).FirstOrDefault() is not { } found)
        {
            return null;
        }

        game.Hand.Click(found.Point);
        return found.Node.Name;
    }

    public static Vector2 PointOf(this GameFixture game, TileView view) => game.PointOf(view.Position);

    /// <summary>Whether a press at this point would fall on a tile, with nothing of the interface over it.</summary>
    public static bool TileLiesAt(this GameFixture game, Vector2 point) =>
        game.Host.Canvas.HitTest(point) is null && game.Host.Scene.Pick(point) is TileView;

    /// <summary>Whether a press at this point would fall on one of these tiles, with nothing over it.</summary>
    public static bool TileLiesAt(this GameFixture game, Vector2 point, IEnumerable<TileView> tiles) =>
        game.Host.Canvas.HitTest(point) is null && game.Host.Scene.Pick(point) is TileView view && tiles.Contains(view);

    /// <summary>The place at the end of the discard row.</summary>
    public static Vector2 DiscardPoint(this GameFixture game) => game.PointOf(game.Table.NextDiscardPlace);

    public static bool RoundRuns(this GameFixture game) => game.Table.game.Phase != PolvekPhase.RoundOver;

    public static bool IsMyTurn(this GameFixture game) =>
        game.RoundRuns() && !game.Table.dealing && game.Table.game.CurrentPlayerIndex == MasaVano.Me;

    public static IEnumerable<string> OpenScreens(this GameFixture game) =>
        game.Table.hud.screens.Where(screen => screen.IsOpen).Select(screen => screen.GetType().Name);

    private static void Collect(RectNode node, List<Target> targets)
    {
        if (!node.Active)
        {
            return;
        }
        if (TakesPointer(node) && FreePoint(node) is { } point)
        {
            targets.Add(new Target(node, point));
        }
        foreach (var child in node.Children)
        {
            Collect(child, targets);
        }
    }

    private static bool TakesPointer(RectNode node) => node.Get<Control>() is not null || node.Get<ScrollView>() is not null;

    private static Vector2? FreePoint(RectNode node)
    {
        var (box, screen) = (node.ScreenRect, new Rect(Vector2.Zero, node.Canvas!.ScreenSize));
        foreach (var spot in Spots)
        {
            var point = box.Center + spot * (box.Max - box.Min);
            if (screen.Contains(point) && Reaches(node.Canvas.HitTest(point), node))
            {
                return point;
            }
        }
        return null;
    }

    // A list is dragged and wheeled through the buttons on it; any other control keeps a press to itself.
    private static bool Reaches(RectNode? hit, RectNode node) =>
        hit == node
        || (hit is not null && (!TakesPointer(hit) || node.Get<ScrollView>() is not null) && Reaches(hit.Parent, node));
}
