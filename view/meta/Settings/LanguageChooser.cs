/*
 * Lists the languages in two columns, in the order of Limba.Names, so a button's index is the
 * number that onChoose gets. A click hides the panel before it reports the choice.
 */
namespace Vano.View;

/// <summary>The interface languages, each under its own name.</summary>
internal sealed class LanguageChooser : PanelScreen
{
    private const float RowPitch = 88f;

    private readonly Action<int> onChoose;
    private readonly ButtonView[] choices;

    /// <summary>
    /// The row count rounds up: five names need (5 + 1) / 2 = 3 rows.
    /// </summary>
    public LanguageChooser(RectNode canvas, Action<int> onChoose)
        : base(canvas, "Limbi", new(0f, 10f), new(764f, (Limba.Names.Length + 1) / 2 * RowPitch + 194f))
    {
        this.onChoose = onChoose;
        AddTitle("Limba jocului", 40, top: 41f, side: 60f);
        choices = [.. Limba.Names.Select(BuildChoice)];
        CloseX(Panel, Hide);
    }

    public void Show(int current)
    {
        StyleChoices(choices, current);
        Open();
    }

    private ButtonView BuildChoice(string name, int language)
    {
        var button = MakeButton(Panel, name, 26, () =>
        {
            Hide();
            onChoose(language);
        });
        Raw(button.Label);
        // Language 3 goes to the right column, second row: x = 162, y = -238.
        return Place(button, Anchor.Top, new((language % 2 - 0.5f) * 324f, -150f - language / 2 * RowPitch), new(300f, 70f));
    }
}
