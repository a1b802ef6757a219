namespace Vano.View;

/// <summary>How a particle looks and moves. Lengths are canvas units from its parent's centre, angles degrees.</summary>
/// <param name="Sprite">Null is a plain rectangle.</param>
internal record struct ParticleState(Sprite? Sprite, Vector2 Pos, Vector2 Size, Color Color, float Delay, float Life)
{
    public Vector2 Vel { get; set; }

    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the speed dies away.</summary>
    public float Drag { get; init; }

    public float Spin { get; init; }

    public float Angle { get; set; }

    /// <summary>How far it sways to either side.</summary>
    public float Wobble { get; init; }
}
