/*
 * Reports the sync state as text, and pauses or forces syncs.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestQueue() =>
        $"actiuni la coada {Queue.List.Count}, ultima {Queue.Next}, import {needImport}, oprit {syncPaused}";

    public void TestSyncPause(bool paused) => syncPaused = paused;

    /// <summary>
    /// Skips the 20 s gap, yet does nothing while showcase is set.
    /// </summary>
    public void TestSync() => SyncAccount(where: null, force: true);

    public string TestAccount() =>
        $"cont {profil.Id} ultima schimbare {profil.LastOp} jetoane {profil.Chips} rama {profil.Frame} in curs {syncing}";
}
