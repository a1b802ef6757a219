namespace Vano.Core;

/// <summary>One thing that happened at a table; <see cref="NetEventKind"/> gives the meaning of the fields.</summary>
public sealed class NetEvent
{
    public NetEventKind Kind;

    /// <summary>The acting seat.</summary>
    public int P = -1;
    public int A = -1;
    public int B = -1;
    public int[] Tiles = [];
    public int[] Sizes = [];
    public string Text = "";
    public StateMessage? State;

    /// <summary>A shallow copy, which shares the arrays and the state.</summary>
    public NetEvent Clone() => (NetEvent)MemberwiseClone();
}
