namespace Vano.View;

/// <summary>What a link's tasks tell the main thread.</summary>
internal enum NetSignal
{
    Opened = 0,
    Message = 1,
    Closed = 2,
}
