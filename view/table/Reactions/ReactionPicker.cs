/*
 * Lays a transparent closing layer over the root, and on it a panel of faces and phrases. Both
 * kinds report through onPick in one numbering: faces from 0, phrases after the last face. A pick
 * does not close the screen here; that is left to the callback.
 */
namespace Vano.View;

/// <summary>The faces and phrases to choose from, over the bottom bar. A tap beside them closes it.</summary>
internal sealed class ReactionPicker : HudScreen
{
    private const int PhrasesInRow = 4;
    private const float PhraseRowPitch = 60f;
    private const float Margin = 26f;

    private static readonly Color PressedFace = new(0.72f, 0.72f, 0.72f);

    private readonly Action<int> onPick;

    public ReactionPicker(RectNode canvas, Action<int> onPick) : base(canvas, "Reactii")
    {
        this.onPick = onPick;
        // A sibling of the panel, since a tap on the panel would rise to a button on the root.
        Clickable(Plain(Stretch(NewRect("In afara", Root)), Color.Clear)).Node.Add(new Button(Hide));

        // Rounds up: 9 phrases would need (9 + 3) / 4 = 3 rows, and a panel 3 * 60 + 124 = 304
        // high.
        var rows = (Reactions.Phrases.Length + PhrasesInRow - 1) / PhrasesInRow;
        var panel = Place(NewRect("Tablita", Root), Anchor.BottomRight, new(-18f, 92f), new(666f, rows * PhraseRowPitch + 124f));
        Clickable(ReactionLook.BuildPlaque(panel, radius: 26f));
        for (var n = 0; n < Reactions.FaceCount; n++)
        {
            BuildFace(panel, n);
        }

        for (var i = 0; i < Reactions.Phrases.Length; i++)
        {
            BuildPhrase(panel, i);
        }
    }

    public void Show() => Open();

    private void BuildFace(RectNode panel, int n)
    {
        var face = Clickable(Image(panel, "Fata " + n, ReactionLook.ReactionFace(n), keepAspect: true));
        Place(face, Anchor.TopLeft, new(Margin + 78f * n, -22f), new(68f));
        // Here n is the method's own parameter, so each button keeps its number when the
        // constructor's loop moves on.
        face.Node.Add(new Button(() => onPick(n)) { TargetGraphic = face, PressedTint = PressedFace, FadeSeconds = 0.05f });
    }

    private void BuildPhrase(RectNode panel, int i)
    {
        // Phrase 5 falls in row 1, column 1, which places it at 26 + 156 = 182 across and -110 -
        // 60 = -170 down.
        var (row, column) = Math.DivRem(i, PhrasesInRow);
        var button = MakeButton(panel, Reactions.Phrases[i], 19, () => onPick(Reactions.FaceCount + i));
        Place(button, Anchor.TopLeft, new(Margin + 156f * column, -110f - PhraseRowPitch * row), new(148f, 50f));
        Place(FitOneLine(button.Label, 13, 19), Anchor.Center, Vector2.Zero, new(128f, 26f));
    }
}
