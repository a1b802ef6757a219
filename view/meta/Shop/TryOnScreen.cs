/*
 * Compares the worn look with the same look after one item is swapped in, and offers to take the
 * item. Show fills both tables and starts a timer, and Tick plays the looks' effects each time it
 * runs out. The main button closes the window and then runs the action that came with the
 * TryOnInfo.
 */
namespace Vano.View;

/// <summary>Two miniature tables side by side: the look that is worn, and the same with one item of the shop.</summary>
internal sealed class TryOnScreen : PanelScreen
{
    private const float FirstEffectDelay = 0.35f;
    private const float EffectPeriod = 2.3f;
    /// <summary>
    /// The height that the panel loses when it has no main button.
    /// </summary>
    private const float ButtonRoom = 116f;

    private static readonly Vector2 PanelSize = new(1180f, 690f);

    /// <summary>The middle of the three sevens on a miniature's felt.</summary>
    private static readonly Vector2 EffectCenter = new(137f, 18f);

    private readonly ParticleEffects effects;
    private readonly VanoText title;
    private readonly LookView now;
    private readonly LookView with;
    private readonly VanoText note;
    private readonly ButtonView main;
    private Action? tryAction;
    private double tryEffectNext;

    public TryOnScreen(RectNode canvas, AvatarPictures avatars, ParticleEffects effects)
        : base(canvas, "Proba", new(0f, 8f), PanelSize)
    {
        this.effects = effects;
        title = FitOneLine(AddTitle("", 42, top: 30f, side: 120f), 26, 42);
        CloseX(Panel, Hide);
        now = BuildLook(-285f, "ACUM");
        with = BuildLook(285f, "CU EL");
        note = PlaceFromTop(FitOneLine(Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, TextDim), 15, 22), 496f, 34f, 60f);
        main = StylePrimary(Place(MakeButton(Panel, "Cumpără", 27, Accept), Anchor.Bottom, new(0f, 40f), new(420f, 70f)));

        LookView BuildLook(float x, string label) => new(Panel, x, label, avatars);
    }

    public void Show(TryOnInfo info)
    {
        title.Text = info.Title;
        now.SetLook(info.Now);
        with.SetLook(info.With);
        note.Text = info.Note;
        note.Color = info.NoteWarning ? Warning : TextDim;
        tryAction = info.OnMain;
        // An empty label means there is nothing to do, as for an item already worn. The button
        // goes, and the panel shrinks from 690 to 690 - 116 = 574.
        main.Rect.Active = info.Main.Length > 0;
        main.Label.Text = info.Main;
        Panel.Size = PanelSize - new Vector2(0f, main.Rect.Active ? 0f : ButtonRoom);
        // Showing another item starts the wait again, so its effect first plays 0.35 seconds
        // later.
        tryEffectNext = Clock.RealTime + FirstEffectDelay;
        Open();
    }

    public override void Hide()
    {
        base.Hide();
        // Otherwise an effect still running would outlive the window.
        effects.ClearEffects();
    }

    public override void Tick(double time)
    {
        base.Tick(time);
        TickTryOnEffect();
    }

    private void Accept()
    {
        // Closes first, as the action may open a window of its own, such as the question before a
        // purchase. Hide leaves tryAction in place.
        Hide();
        tryAction?.Invoke();
    }

    private void TickTryOnEffect()
    {
        if (Clock.RealTime < tryEffectNext)
        {
            return;
        }

        // Counts from now and not from the missed moment, so a long pause is followed by one
        // effect, not several.
        tryEffectNext = Clock.RealTime + EffectPeriod;
        PlayEffect(now);
        PlayEffect(with);
    }

    private void PlayEffect(LookView look)
    {
        // Zero is a look without an effect.
        if (look.Effect > 0)
        {
            effects.SpawnEffect(look.Effect, look.Table, EffectCenter, width: 140f, scale: 0.55f, delay: 0f);
        }
    }
}
