namespace Vano.View;

/// <summary>One message of a private conversation.</summary>
internal sealed class ChatLine
{
    /// <summary>Written by the player.</summary>
    public bool Mine;
    public string Text = "";

    /// <summary>When it was written, in Unix seconds.</summary>
    public long T;
}
