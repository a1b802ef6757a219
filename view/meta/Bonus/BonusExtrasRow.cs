/*
 * Keeps a title and two buttons under one root node, so that BonusScreen can switch the whole row
 * off through Root. Show turns it on again and rewrites the wording and the enabled state from
 * BonusExtras. The clicks go to callbacks that check the profile again before paying.
 */
namespace Vano.View;

/// <summary>The two extras at the foot of the daily-bonus window: the doubling and the free chips.</summary>
internal sealed class BonusExtrasRow
{
    /// <summary>How much the row adds to the window's height.</summary>
    public const float BonusExtraHeight = 122f;

    private readonly VanoText title;
    private readonly ButtonView doubleButton;
    private readonly ButtonView chipsButton;

    public BonusExtrasRow(RectNode panel, Action onDouble, Action onChips)
    {
        Root = Place(NewRect("Raspliti in plus", panel), Anchor.Bottom, new(0f, 40f), new(1000f, 112f));
        title = Place(Label(Root, "Titlu", FontBold, 19, TextAlign.Center, TextDim), Anchor.Top, Vector2.Zero, new(1000f, 28f));
        doubleButton = Place(MakeButton(Root, "Dublează bonusul", 24, onDouble), Anchor.Bottom, new(-250f, 4f), new(470f, 64f));
        chipsButton = Place(MakeButton(Root, "Jetoane gratis", 24, onChips), Anchor.Bottom, new(250f, 4f), new(470f, 64f));
    }

    public RectNode Root { get; }

    public void Show(BonusExtras extras)
    {
        Root.Active = true;
        // Only Direct is told apart here, because BonusScreen does not call Show when the mode is
        // Hidden.
        title.Text = extras.Mode == AdMode.Direct
            ? "ABONAT VIP   ·   le iei direct, fără reclamă"
            : "ÎN PLUS, PENTRU O RECLAMĂ SCURTĂ";

        // DoubleUsed changes only the wording; the button itself follows CanDouble, which also
        // needs an amount above 0.
        doubleButton.Label.Text = extras.DoubleUsed ? "Bonus dublat azi" : $"Dublează bonusul   +{Points(extras.Double)}";
        EnablePrimary(doubleButton, extras.CanDouble);

        var chipsLeft = extras.ChipsLeft > 0;
        chipsButton.Label.Text = chipsLeft
            ? $"Jetoane gratis   +{Points(extras.ChipsAmount)}   ({extras.ChipsLeft} din {extras.ChipsPerDay})"
            : "Jetoane gratis: luate toate azi";
        EnableSecondary(chipsButton, chipsLeft);
    }
}
