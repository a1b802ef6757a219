namespace Vano.View;

// Builds a table and starts its rounds. The engine, the seats and the layout last from one build to the next.
public sealed partial class MasaVano
{
    internal PolvekGame game = null!;

    /// <summary>Null only during start-up, until the first table is built.</summary>
    internal MasaLayout layout = null!;

    private SceneNode? decor;

    /// <summary>The seat that begins the next practice round.</summary>
    private int firstPlayer;

    private string PracticePlace => $"joc de plăcere, pe telefon · {LevelName} · {numarJucatori}";

    internal void BuildTable(int players, RoomInfo? online)
    {
        if (Tutorial && !tutSeating)
        {
            EndTutorial(keepTable: true);
        }

        numarJucatori = Math.Clamp(players, TableSeats.Fewest, TableSeats.Most);
        BuildFurniture();
        ClearViews();
        EmptySeats();
        if (online is null)
        {
            SeatNewOpponents();
        }
        else
        {
            SeatOnlinePlayers(online);
        }
        ForgetOldHistory(online);
        roundLaid = null;
        firstPlayer = Me;
        game = MakeEngine(isReplica: online is not null);
        hud.SetPlayerCount(numarJucatori);
    }

    private void BuildFurniture()
    {
        decor?.Destroy();
        decor = new SceneNode("Masa si table", host.Scene.Root);
        TileView.RackScale = TileScaleNow;
        layout = new MasaLayout(decor, numarJucatori, TileScaleNow);
        if (aranjeazaCameraSiLumina)
        {
            layout.UpdateCamera(cam);
        }
    }

    private PolvekGame MakeEngine(bool isReplica)
    {
        var isBot = Enumerable.Range(0, numarJucatori).Select(seat => !isReplica && seat != Me);
        var engine = new PolvekGame(names, [.. isBot], rng.Next());
        if (isReplica)
        {
            engine.Remote = NetSendRequest;
            engine.RequestRejected += OnNetRejected;
        }
        Follow(engine);
        return engine;
    }

    /// <param name="why">Why no table could be had at the server, when it said.</param>
    private void StartPractice(string? why)
    {
        botsWaiting = false;
        hud.SetSetupBusy(false, null);
        hud.HideMenuWindows();
        hud.HideMenu();
        hud.HideTableSetup();
        if (!syncPaused)
        {
            ExplainPractice(why);
        }
        StartNewRound();
    }

    private void ExplainPractice(string? why)
    {
        if (why is not null && why.Contains("se actualizează", StringComparison.Ordinal))
        {
            hud.ShowToast(
                "SERVERUL SE ACTUALIZEAZĂ",
                "Durează câteva minute. Până atunci joci de plăcere: runda nu aduce jetoane, experiență sau puncte în clasament");
            return;
        }

        var reason = string.IsNullOrEmpty(why) ? "Fără legătură cu serverul" : why.TrimEnd('.');
        hud.ShowToast("JOC DE PLĂCERE", $"{reason}: runda nu aduce jetoane, experiență sau puncte în clasament");
    }

    private void StartNewRound()
    {
        if (watching)
        {
            return;
        }
        if (Online)
        {
            OnFriendsStart();
            return;
        }

        hud.HideRoundEnd();
        SyncAccount($"{PracticePlace} jucători · runda {roundsPlayed + 1}", force: false);
        hud.SetLeaveVisible(true);
        DealPracticeRound();
    }

    private void DealPracticeRound()
    {
        ClearForDeal();
        game.StartRound(firstPlayer);
        AnimateDeal();
    }

    private void ClearForDeal()
    {
        roundJokersReplaced = 0;
        roundBiggestRowTake = 0;
        ClearViews();

        // Set before the engine deals, so that the first turn stays silent until the tiles have arrived.
        dealing = true;
    }
}
