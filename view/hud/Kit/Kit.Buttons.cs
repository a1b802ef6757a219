namespace Vano.View;

internal static partial class Kit
{
    /// <summary>A blue button, for the caller to place.</summary>
    public static ButtonView MakeButton(RectNode parent, string label, int fontSize, Action? onClick) =>
        Paint(new ButtonView(parent, label, fontSize, onClick), SkinBlue);

    public static ButtonView Paint(ButtonView button, ButtonSkin skin)
    {
        button.Back.Color = skin.Top;
        button.Back.BottomColor = skin.Bottom;
        button.Outline.Color = skin.Edge;
        button.Rim.Color = skin.Rim;
        button.Gloss.Color = White.WithAlpha(skin.Gloss);
        button.Label.Color = skin.Text;
        button.LabelShadow = skin.TextShade.A > 0f ? new TextShadow(skin.TextShade, new(0f, -2f)) : null;
        return button;
    }

    /// <summary>Gold with a glow and a sheen, or the unavailable look. The button can be pressed either way.</summary>
    public static ButtonView StylePrimary(ButtonView button, bool active = true)
    {
        button.Glow.Color = Gold.WithAlpha(active ? 0.11f : 0f);
        SetSheen(button, active);
        return Paint(button, active ? SkinGold : SkinOff);
    }

    /// <summary>Blue, or the unavailable look. The button can be pressed either way.</summary>
    public static ButtonView StyleSecondary(ButtonView button, bool active = true)
    {
        button.Glow.Color = Gold.WithAlpha(0f);
        SetSheen(button, false);
        return Paint(button, active ? SkinBlue : SkinOff);
    }

    /// <summary>Gold, or unavailable and deaf to presses.</summary>
    public static void EnablePrimary(ButtonView button, bool on) => StylePrimary(button, on).Button.Interactable = on;

    /// <summary>Blue, or unavailable and deaf to presses.</summary>
    public static void EnableSecondary(ButtonView button, bool on) => StyleSecondary(button, on).Button.Interactable = on;

    /// <summary>Gold for the chosen one of a row of tabs or options, blue for the others.</summary>
    public static ButtonView StyleChoice(ButtonView button, bool chosen) =>
        chosen ? StylePrimary(button) : StyleSecondary(button);

    /// <summary>A centred row of tabs or options, <paramref name="top"/> below a panel's top edge.</summary>
    public static ButtonView[] MakeChoices(
        RectNode panel, string[] labels, int fontSize, float top, Vector2 size, float pitch, Action<int> onChoose) =>
    [
        .. labels.Select((label, i) => Place(
            MakeButton(panel, label, fontSize, () => onChoose(i)),
            Anchor.Top, new((i - (labels.Length - 1) / 2f) * pitch, -top), size)),
    ];

    public static void StyleChoices(ButtonView[] buttons, int chosen)
    {
        foreach (var (i, button) in buttons.Index())
        {
            StyleChoice(button, i == chosen);
        }
    }

    public static void SetSheen(ButtonView button, bool on) => button.Fx.SheenOn = on;

    /// <summary>The round close button at a panel's top right corner.</summary>
    public static ButtonView CloseX(RectNode panel, Action? onClose)
    {
        var button = Place(MakeButton(panel, "", 20, onClose), Anchor.TopRight, new(-48f, -40f), new(60f));
        button.Rect.Name = "Buton inchide";
        button.Round(30f);
        foreach (var degrees in (ReadOnlySpan<float>)[45f, -45f])
        {
            var bar = Shape(button.Content, "Brat X", GoldBright, 2.5f).Node;
            Place(bar, Anchor.Center, Vector2.Zero, new(28f, 5f)).Rotation = degrees;
        }

        return Paint(button, SkinClose);
    }
}
