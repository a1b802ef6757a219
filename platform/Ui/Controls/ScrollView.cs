namespace Vano.Platform;

/// <summary>
/// Scrolls a content rect, which hangs from the top edge of this rect, by drag, wheel or scrollbar. The rect needs a click target
/// of its own to be dragged by its gaps, and a <see cref="RectNode.Clip"/>.
/// </summary>
public sealed class ScrollView : RectBehaviour, IDragHandler, IWheelHandler
{
    private const float UnitsPerWheelStep = 45f;
    private const float DefaultDeceleration = 0.135f;
    private const float RubberStiffness = 0.55f;
    private const float SpringRate = 14f;
    private const float SpeedSmoothingRate = 20f;
    private const float RestSpeed = 4f;
    private const float RestDistance = 0.1f;

    private bool dragging;
    private float grabY;
    private float grabOffset;
    private float lastOffset;
    private float speed;

    public ScrollView(RectNode content)
    {
        Content = content;
        content.SnapsToPixels = true;
    }

    public RectNode Content { get; }

    /// <summary>Whether the player may drag the list and turn the wheel over it.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Lets the list be pulled past its ends, and spring back.</summary>
    public bool Elastic { get; set; }

    /// <summary>The share of its speed that a flung list keeps after one second.</summary>
    public float Deceleration { get; set; } = DefaultDeceleration;

    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field = value;
            value?.View = this;
        }
    }

    /// <summary>How far the content has moved up: its position's y.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = value };
    }

    public float MaxOffset => Math.Max(0f, Content.Height - Node.Height);

    /// <summary>0 at the top, 1 at the end.</summary>
    public float Fraction => MaxOffset > 0f ? Maths.Clamp01(Offset / MaxOffset) : 0f;

    private float Overshoot => Offset - Math.Clamp(Offset, 0f, MaxOffset);

    /// <summary>Stops the list at a share of its way: 0 the top, 1 the end.</summary>
    public void ScrollTo(float fraction)
    {
        Stop();
        Offset = MaxOffset * Maths.Clamp01(fraction);
    }

    public void Stop() => speed = 0f;

    public override void Update(Clock clock)
    {
        if (!dragging)
        {
            Coast(clock.Step);
        }
        else if (clock.Step > 0f)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / clock.Step, Math.Min(1f, clock.Step * SpeedSmoothingRate));
        }
        lastOffset = Offset;
        UpdateScrollbar();
    }

    public override void OnHidden()
    {
        dragging = false;
        Stop();
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        Stop();
        dragging = Scrollable;
        grabY = Node.FromScreen(e.PressPosition).Y;
        grabOffset = lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (dragging)
        {
            var wanted = grabOffset + Node.FromScreen(e.Position).Y - grabY;
            var allowed = Math.Clamp(wanted, 0f, MaxOffset);
            Offset = allowed + (Elastic ? Stretch(wanted - allowed) : 0f);
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => dragging = false;

    void IWheelHandler.OnWheel(float steps)
    {
        if (Scrollable)
        {
            Stop();
            Offset = Math.Clamp(Offset - steps * UnitsPerWheelStep, 0f, MaxOffset);
        }
    }

    /// <summary>How far the list gives to a pull past its end: ever less, and never by the view's height.</summary>
    private float Stretch(float pull) => pull * RubberStiffness / (1f + Math.Abs(pull) * RubberStiffness / Node.Height);

    private void Coast(float seconds)
    {
        if (Elastic && Math.Abs(Overshoot) > RestDistance)
        {
            SpringBack(seconds);
            return;
        }
        if (Overshoot != 0f)
        {
            ScrollTo(Fraction);
        }
        speed = Math.Abs(speed) < RestSpeed ? 0f : speed * MathF.Pow(Deceleration, seconds);
        Offset += speed * seconds;
        if (!Elastic && Overshoot != 0f)
        {
            ScrollTo(Fraction);
        }
    }

    // A critically damped spring, solved exactly so that a long frame cannot throw it.
    private void SpringBack(float seconds)
    {
        var overshoot = Overshoot;
        var push = (speed + SpringRate * overshoot) * seconds;
        var decay = MathF.Exp(-SpringRate * seconds);
        speed = (speed - SpringRate * push) * decay;
        Offset += (overshoot + push) * decay - overshoot;
    }

    private void UpdateScrollbar()
    {
        if (Scrollbar is null)
        {
            return;
        }
        Scrollbar.Node.Active = MaxOffset > RestDistance;
        if (Scrollbar.Node.Active)
        {
            Scrollbar.Show((Node.Height - Math.Abs(Overshoot)) / Content.Height, Fraction);
        }
    }
}
