namespace Vano.View.Tests;

/// <summary>Opens the game on its menu, for a given player and day.</summary>
internal static class MenuGame
{
    public static GameFixture Open(PlayerProfile? player = null, DateTime? date = null)
    {
        var game = new GameFixture();
        game.Date = date ?? game.Date;
        game.StartAs(player ?? new PlayerProfile { Name = "Ana" });
        game.Wait(1);
        return game;
    }
}
