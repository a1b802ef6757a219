/*
 * Takes the player from the new-table dialog to a started table. Opening the dialog packs the
 * profile, the last level and the stored mode into a TableSetupInfo. A start comes back through
 * OnStartTable, which stores the mode and caps the level; StartTable then builds the table and
 * either asks the server for bots or starts a practice round. While botsWaiting is set, a further
 * start is ignored, and only then does CancelServerBots have anything to undo.
 */
namespace Vano.View;

// From the new-table dialog to the start of a table.
public sealed partial class MasaVano
{
    private const string TableModeKey = "vano.masa.fel";

    /// <summary>The game was closed in the middle of a round, and the player is yet to be told what that cost.</summary>
    private bool interruptedNotice;

    private string LevelName => TableLevels.LevelNames[(int)dificultateBoti];

    private int Stake => Economy.TableStake[(int)dificultateBoti];

    private int MaxLevel => toateNiveleleDeschise ? TableLevels.Highest : profil.MaxTableLevel;

    /// <summary>The kind of table that the player chose last; it survives a restart.</summary>
    private int TableMode
    {
        // Clamped on reading as well as on writing, so a stored number outside the range, such as
        // 7, comes back as 2, the tournament.
        get => TableModes.Clamp(host.Preferences.GetInt(TableModeKey));
        set
        {
            if (value != TableMode)
            {
                store.Keep(TableModeKey, TableModes.Clamp(value));
            }
        }
    }

    private void WireSetup()
    {
        hud.OnTablesPlay = Clicked(() =>
        {
            hud.HideTables();
            ShowTableSetup(TableModes.Public);
        });
        hud.OnMenuArena = Clicked(() => ShowTableSetup(TableModes.Arena));
        hud.OnCountdownSecond = PlayCountdown;
    }

    private void ShowTableSetup(int mode)
    {
        ShowTableSetup();
        // Must follow the opening, which hands over the stored mode and would replace this one.
        // The choice is not stored until the player starts a table.
        hud.SelectSetupMode(mode);
    }

    private void ShowTableSetup()
    {
        hud.ShowTableSetup(SetupNow());
        // Cleared only after SetupNow has read it, so the warning belongs to this opening and a
        // later refresh shows the usual profile line.
        interruptedNotice = false;
        hud.SetLeaveVisible(false);
        hud.SetStatus("MASĂ NOUĂ", mine: false);
        Say("Alege nivelul și numărul de jucători, apoi apasă START.");
        DisableMoveButtons();
    }

    private void RefreshOpenTableSetup()
    {
        if (hud.TableSetupOpen)
        {
            hud.RefreshTableSetup(SetupNow());
        }
    }

    private TableSetupInfo SetupNow() => new()
    {
        Players = numarJucatori,
        Level = (int)dificultateBoti,
        Mode = TableMode,
        MaxLevel = MaxLevel,
        Tags = [.. TableLevels.All.Select(TableLevels.Tag)],
        Hints = [.. TableLevels.All.Select(TableLevels.Hint)],
        LockedHints = [.. TableLevels.All.Select(level => TableLevels.LockedHint(level, profil))],
        Points = profil.Chips,
        Stats = interruptedNotice
            ? $"Ai închis jocul în timpul unei runde: −{interruptedCost} de jetoane."
            : ProfileWording.SetupLine(profil, MyName),
        StatsIsWarning = interruptedNotice,
    };

    private void OnStartTable(int players, int level)
    {
        TableMode = hud.SetupMode;
        // The dialog lets a locked level be chosen, so the level is capped here too: 2 with a
        // MaxLevel of 1 starts a table of level 1.
        StartTable(players, Math.Min(level, MaxLevel), TableMode);
    }

    private void StartTable(int players, int level, int mode)
    {
        if (botsWaiting)
        {
            return;
        }

        dificultateBoti = (BotDifficulty)TableLevels.Clamp(level);
        BuildTable(players, null);
        arenaEndTitle = null;
        if (ServerPossible)
        {
            AskServerBots(mode, null);
        }
        else
        {
            StartPractice(null);
        }
    }

    private void CancelServerBots()
    {
        if (botsWaiting)
        {
            NetReset(forget: true);
            hud.SetSetupBusy(false, null);
        }
    }
}
