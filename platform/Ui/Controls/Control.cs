namespace Vano.Platform;

/// <summary>Something that the player presses, and that may darken a graphic while it is held.</summary>
public abstract class Control : RectBehaviour, IPressHandler, IPointerExitHandler
{
    private const float DefaultPressedShade = 0.78f;
    private const float DefaultFadeSeconds = 0.1f;

    private bool held;
    private float pressAmount;

    /// <summary>A control that is not interactable looks the same and still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes <see cref="PressedTint"/>; with none the control shows nothing by itself.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color PressedTint { get; set; } = new(DefaultPressedShade, DefaultPressedShade, DefaultPressedShade);

    public float FadeSeconds { get; set; } = DefaultFadeSeconds;

    public virtual void OnPointerDown(PointerEvent e) => held = Interactable;

    public void OnPointerUp(PointerEvent e) => held = false;

    public void OnPointerExit(PointerEvent e) => held = false;

    public override void Update(Clock clock)
    {
        if (held || pressAmount > 0f)
        {
            var step = FadeSeconds > 0f ? clock.Step / FadeSeconds : 1f;
            ShowPress(Math.Clamp(pressAmount + (held ? step : -step), 0f, 1f));
        }
    }

    public override void OnHidden()
    {
        held = false;
        ShowPress(0f);
    }

    private void ShowPress(float amount)
    {
        pressAmount = amount;
        TargetGraphic?.Tint = Color.Lerp(Color.White, PressedTint, amount);
    }
}
