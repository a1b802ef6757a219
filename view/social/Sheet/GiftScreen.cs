/*
 * Lets the player pick one of the offered amounts and passes it to the callback given at
 * construction. Show stores the limits, settles which amount is chosen and opens the window;
 * Refresh then redraws buttons and note from that state. Allowed is the one rule behind the
 * choice, the buttons and the sending. A press on send does not close the window: the owner hides
 * it, or calls Refresh with a hint.
 */
namespace Vano.View;

/// <summary>Gives a friend chips: three amounts, within what may still be given today and what the player has.</summary>
internal sealed class GiftScreen : PanelScreen
{
    private readonly VanoText who;
    private readonly VanoText info;
    private readonly ButtonView send;
    private readonly List<ButtonView> buttons = [];
    private int[] amounts = [];
    /// <summary>
    /// Index into amounts, or -1 when none can be given.
    /// </summary>
    private int choice = -1;
    private int chips;
    private int left;
    /// <summary>
    /// Why giving is barred altogether; null when it is not.
    /// </summary>
    private string? stop;

    public GiftScreen(RectNode canvas, Action<int> onGift) : base(canvas, "Dar de jetoane", new(0f, 30f), new(860f, 470f))
    {
        AddTitle("Dăruiește jetoane", 42, top: 36f, side: 40f);
        who = PlaceFromTop(Label(Panel, "Cui", FontRegular, 27, TextAlign.Center, TextMain.WithAlpha(0.82f)), 94f, 38f, 40f);
        info = PlaceFromTop(Label(Panel, "Nota", FontRegular, 23, TextAlign.Center, TextDim), 270f, 60f, 50f);
        CloseX(Panel, Hide);
        Place(StyleSecondary(MakeButton(Panel, "Renunță", 26, Hide)), Anchor.Bottom, new(-190f, 40f), new(340f, 70f));
        send = Place(MakeButton(Panel, "Dăruiește", 26, () =>
        {
            // Checked again at the press, since an index of -1 would throw in amounts[choice].
            if (choice >= 0 && Allowed(choice))
            {
                onGift(amounts[choice]);
            }
        }), Anchor.Bottom, new(190f, 40f), new(340f, 70f));
    }

    public void Show(string name, int[]? offered, int ownChips, int allowance, string? stopText)
    {
        (amounts, chips, left, stop) = (offered ?? [], ownChips, allowance, stopText);
        BuildButtons();
        who.Text = "lui " + InGold(OutsideText.Insert(name));
        // FindIndex takes the first allowed amount and gives -1 when there is none, which Allowed
        // refuses, so the send button stays disabled.
        if (!IsOpen || !Allowed(choice))
        {
            // Shown again while open, for chips that changed, it keeps the amount the player chose if that is still allowed.
            choice = Array.FindIndex(amounts, amount => Allowed(Array.IndexOf(amounts, amount)));
        }

        Open();
        Refresh(null, warning: false);
    }

    /// <summary>
    /// Both limits are inclusive: with 750 left to give and 500 chips, an amount of 500 passes and
    /// one of 1000 does not.
    /// </summary>
    public bool Allowed(int i) => stop is null && i >= 0 && i < amounts.Length && left >= amounts[i] && chips >= amounts[i];

    /// <summary>
    /// The note shows the first that applies: the hint, the stop reason, the spent allowance, then
    /// what is left. A hint is not stored, so picking another amount clears it.
    /// </summary>
    public void Refresh(string? hint, bool warning)
    {
        foreach (var (i, button) in buttons.Index())
        {
            var allowed = Allowed(i);
            button.Button.Interactable = allowed;
            _ = !allowed ? Paint(StyleSecondary(button, active: false), SkinOff) : i == choice ? StylePrimary(button) : StyleSecondary(button);
        }

        var ready = Allowed(choice);
        EnablePrimary(send, ready);
        send.Label.Text = ready ? "Dăruiește " + Points(amounts[choice]) : "Dăruiește";
        var spent = left <= 0;
        info.Text = hint ?? stop ?? (spent ? "Ai dăruit azi cât se poate. Mâine poți din nou."
            : "Azi mai poți dărui: " + Points(left) + "   ·   jetoanele tale: " + Points(chips));
        info.Color = hint is not null ? (warning ? Warning : TextDim) : stop is not null || spent ? Warning : TextDim;
    }

    /// <summary>The amounts' buttons are made once, from the first amounts shown.</summary>
    private void BuildButtons()
    {
        // The handlers keep an index and the labels keep their first text, so later calls must
        // offer the same amounts in the same order. An empty first offer builds nothing, and the
        // next call tries again.
        if (buttons.Count > 0)
        {
            return;
        }

        var n = amounts.Length;
        foreach (var (i, amount) in amounts.Index())
        {
            var button = MakeButton(Panel, Points(amount), 34, () =>
            {
                choice = i;
                Refresh(null, warning: false);
            });
            // Centres the row: buttons 210 wide with gaps of 22 make steps of 232, so three
            // amounts stand at -232, 0 and 232.
            var x = -(n * 210f + (n - 1) * 22f) / 2f + 105f + i * 232f;
            Place(button, Anchor.Top, new(x, -158f), new(210f, 86f));
            button.Label.Node.Position += new Vector2(23f, 0f);
            Place(Icon(button.Content, CoinSprite, 38f, White), Anchor.Left, new(18f, 0f), new(38f));
            buttons.Add(button);
        }
    }
}
