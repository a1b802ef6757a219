namespace Vano.Platform;

/// <summary>A one-line text field. A click focuses it; Enter, Escape, a click elsewhere or hiding it ends the edit.</summary>
public sealed class TextField : DragControl
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 1.1f;
    private const float DefaultSelectionAlpha = 0.35f;

    private readonly LineEditor editor = new();
    private readonly FieldDisplay display;
    private readonly TextGraphic? placeholder;
    private float shownWidth;
    private float idleSeconds;

    /// <param name="label">A vertically centred label that the field takes over.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(TextGraphic label, TextGraphic? placeholder = null)
    {
        Label = label;
        this.placeholder = placeholder;
        display = new FieldDisplay(label);
        SelectionColor = Color.White.WithAlpha(DefaultSelectionAlpha);
        Show();
    }

    /// <summary>The text has changed, by the player's hand or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The edit has ended, in whatever way; see <see cref="EndedByEnter"/>.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Whether an edit is being ended by Enter: true only inside <see cref="EditEnded"/> handlers.</summary>
    [field: ThreadStatic]
    public static bool EndedByEnter { get; private set; }

    public TextGraphic Label { get; }

    /// <summary>What is set here passes the filter and the limit, as typed text does.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            if (value != Text)
            {
                Edit(() => editor.SetText(value));
            }
        }
    }

    /// <summary>The most characters that the field takes; 0 for any number.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    /// <summary>See <see cref="CharacterFilters"/>.</summary>
    public CharacterFilter? Filter { get => editor.Filter; set => editor.Filter = value; }

    /// <summary>Shows dots for the text, and keeps it off the clipboard.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public Color CaretColor { get => display.Caret.Color; set => display.Caret.Color = value; }

    public float CaretWidth { get => display.CaretWidth; set => display.CaretWidth = value; }

    public Color SelectionColor { get => display.Selection.Color; set => display.Selection.Color = value; }

    public bool Focused => Canvas?.FocusedField == this;

    /// <summary>Takes the keyboard, with the whole text selected. A hidden field cannot.</summary>
    public void Focus()
    {
        if (!Focused && Interactable && Canvas is { } canvas)
        {
            canvas.FocusedField?.EndEdit();
            if (Node.ActiveInTree)
            {
                canvas.FocusedField = this;
                Edit(editor.SelectAll);
            }
        }
    }

    internal void EndEdit() => EndEdit(byEnter: false);

    public override void Update(Clock clock)
    {
        base.Update(clock);
        if (shownWidth != Label.Node.Width)
        {
            Show();
        }
        idleSeconds = (idleSeconds + clock.Step) % BlinkSeconds;
        display.Caret.Enabled = idleSeconds < BlinkSeconds / 2f;
    }

    public override void OnHidden()
    {
        base.OnHidden();
        EndEdit();
    }

    internal void Type(string text) => Edit(() => editor.Insert(text));

    internal void Press(Key key, KeyModifiers modifiers, IClipboard clipboard)
    {
        var select = modifiers.HasFlag(KeyModifiers.Shift);
        var command = modifiers.HasFlag(KeyModifiers.Control);
        if (key is Key.Enter or Key.Escape)
        {
            EndEdit(byEnter: key == Key.Enter);
            return;
        }
        Edit(key switch
        {
            Key.Left => () => editor.MoveLeft(select),
            Key.Right => () => editor.MoveRight(select),
            Key.Home => () => editor.MoveTo(0, select),
            Key.End => () => editor.MoveTo(Text.Length, select),
            Key.Backspace or Key.Delete => () => editor.Erase(forwards: key == Key.Delete),
            Key.A when command => editor.SelectAll,
            Key.C or Key.X when command => () => CopySelection(clipboard, cut: key == Key.X),
            Key.V when command => () => editor.Insert(clipboard.Text),
            _ => null,
        });
    }

    private protected override void Grab(Vector2 screenPoint)
    {
        var index = display.IndexAt(screenPoint);
        Focus();
        Edit(() => editor.MoveTo(index, select: false));
    }

    private protected override void Follow(Vector2 screenPoint) =>
        Edit(() => editor.MoveTo(display.IndexAt(screenPoint), select: true));

    private void CopySelection(IClipboard clipboard, bool cut)
    {
        if (Masked || editor.Selection.Length == 0)
        {
            return;
        }
        clipboard.Text = editor.Selection;
        if (cut)
        {
            editor.Erase(forwards: true);
        }
    }

    private void Edit(Action? change)
    {
        var before = Text;
        change?.Invoke();
        idleSeconds = 0f;
        Show();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void EndEdit(bool byEnter)
    {
        if (!Focused)
        {
            return;
        }
        Canvas!.FocusedField = null;
        Show();
        var outer = EndedByEnter;
        EndedByEnter = byEnter;
        Log.Guard(() => EditEnded?.Invoke(Text));
        EndedByEnter = outer;
    }

    private void Show()
    {
        shownWidth = Label.Node.Width;
        display.Show(Masked ? new string(MaskCharacter, Text.Length) : Text, editor, Focused);
        placeholder?.Enabled = Text.Length == 0;
    }
}
