namespace Vano.View;

/// <summary>How the melds on the rack measure up to a first lay-down.</summary>
internal enum RackTotalState
{
    Plain,
    Enough,
    NeedsRun,
}
