namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestQueue() =>
        $"actiuni la coada {Queue.List.Count}, ultima {Queue.Next}, import {needImport}, oprit {syncPaused}";

    public void TestSyncPause(bool paused) => syncPaused = paused;
}
