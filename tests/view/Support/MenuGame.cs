namespace Vano.View.Tests;

/// <summary>Opens the game on its menu, for a given player and day, and reads its toasts.</summary>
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

    /// <summary>Lets every queued toast pass, and gives each as "title: text".</summary>
    public static List<string> PassingToasts(this GameFixture game)
    {
        List<string> seen = [];
        var wasShown = false;
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var toast = game.Node("Anunt")!;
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
}
