namespace Vano.View;

/// <summary>One open table of the window, with its join button and, for a round that may be watched, a watch button.</summary>
internal sealed class TableRowView
{
    private const float WideText = 630f;
    private const float NarrowText = 470f;

    private readonly VanoText level;
    private readonly VanoText names;
    private readonly VanoText details;
    private readonly ButtonView join;
    private readonly ButtonView watch;

    private readonly PressGuard<string> guard;

    public TableRowView(RectNode panel, int index, Action<string> onJoin, Action<string> onWatch)
    {
        guard = new PressGuard<string>(() => Code);
        Root = PlaceFromTop(NewRect($"Masa {index}", panel), 170f + 106f * index, 96f, 52f);
        Stretch(Shape(Root, "Fundal", White.WithAlpha(0.06f), 18f));
        var plate = Place(Shape(Root, "Nivel", Gold.WithAlpha(0.16f), 14f), Anchor.Left, new(22f, 0f), new(118f, 44f));
        level = Stretch(Label(plate.Node, "Text", FontBold, 20, TextAlign.Center, Gold));
        names = FitOneLine(Label(Root, "Jucatori", FontBold, 27, TextAlign.MiddleLeft, TextMain), 19, 27);
        Place(names, Anchor.Left, new(156f, 20f), new(WideText, 36f));
        // The details may take a second line rather than shrink below the floor.
        details = FitOneLine(Label(Root, "Detalii", FontRegular, 20, TextAlign.MiddleLeft, TextDim), TypeFloor, 20);
        details.LineSpacing = 0.88f;
        Place(details, Anchor.Left, new(156f, -24f), new(WideText, 44f));
        join = Place(MakeButton(Root, "Intră", 24, () => Raise(onJoin)), Anchor.Right, new(-20f, 0f), new(250f, 58f));
        watch = StyleSecondary(Place(MakeButton(Root, "Privește", 22, () => Raise(onWatch)), Anchor.Right, new(-286f, 0f),
            new(150f, 58f)));
        watch.Rect.Active = false;
        guard.Watch(join);
        guard.Watch(watch);
    }

    public RectNode Root { get; }

    /// <summary>The code of the table shown, which the buttons hand back.</summary>
    public string Code { get; private set; } = "";

    public void Show(TableRow row)
    {
        Code = row.Code;
        level.Text = row.Level;
        names.Text = row.Names;
        details.Text = row.Details;
        join.Label.Text = row.Button;
        Paint(join, !row.CanJoin ? SkinOff : row.Now ? SkinGold : SkinBlue);
        join.Button.Interactable = row.CanJoin;
        watch.Rect.Active = row.CanWatch;
        var width = row.CanWatch ? NarrowText : WideText;
        names.Node.Size = names.Node.Size with { X = width };
        details.Node.Size = details.Node.Size with { X = width };
    }

    private void Raise(Action<string> action)
    {
        // The list is refilled every few seconds: a table that took this row under the finger is not the one pressed.
        if (Code.Length > 0 && guard.Holds)
        {
            action(Code);
        }
    }
}
