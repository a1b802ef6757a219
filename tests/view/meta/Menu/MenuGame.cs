namespace Vano.View.Tests;

/// <summary>Opens the game on its menu, for a given player and day, and finds things on the screen.</summary>
internal static class MenuGame
{
    public static GameFixture Open(PlayerProfile? player = null, DateTime? date = null)
    {
        var game = new GameFixture();
        game.Date = date ?? game.Date;
        game.Start(host => ProfilLocal.Save(new PreferenceStore(host.Preferences), player ?? new PlayerProfile { Name = "Ana" }));
        game.Wait(1);
        return game;
    }

    /// <summary>The node at the end of a path of names, of which only the first may lie anywhere.</summary>
    public static RectNode? NodeAt(this GameFixture game, string first, params string[] rest) => rest.Aggregate(
        game.Host.Canvas.Root.Subtree().FirstOrDefault(node => node.Name == first),
        (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>Lets every queued toast pass, and gives each as "title: text".</summary>
    public static List<string> PassingToasts(this GameFixture game)
    {
        List<string> seen = [];
        var wasShown = false;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var toast = game.NodeAt("Anunt")!;
            var shown = toast is { Active: true, Alpha: > 0.5f };
            if (shown && !wasShown)
            {
                seen.Add(string.Join(": ", toast.FindAll<TextGraphic>().Select(label => label.Text)));
            }

            wasShown = shown;
            game.Wait(1 / 60d);
        }

        return seen;
    }

    public static IEnumerable<string> OverflowingTexts(this RectNode screen) =>
        screen.FindAll<TextGraphic>().Where(label => label.Node.ActiveInTree && !label.Fits).Select(label => label.Text);
}
