using System.Diagnostics.CodeAnalysis;

namespace Vano.View;

/// <summary>A label that is given a Romanian source text and shows its translation.</summary>
internal sealed class VanoText : TextGraphic
{
    private string source = "";

    /// <summary>Reads back the translation, so never append to it or compare it with a source text.</summary>
    [AllowNull]
    public override string Text
    {
        get => base.Text;
        set
        {
            source = value ?? "";
            Retranslate();
        }
    }

    /// <summary>Shows the text as it was set: for names, typed input and the server's words.</summary>
    public bool Raw
    {
        get;
        set
        {
            field = value;
            Retranslate();
        }
    }

    public void Retranslate() =>
        base.Text = !Raw ? Limba.T(source) : OutsideText.IsMixed(source) ? OutsideText.Resolve(source, own => own) : source;
}
