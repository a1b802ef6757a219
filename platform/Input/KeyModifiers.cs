namespace Vano.Platform;

/// <summary>The keys held along with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command where the keyboard has one.</summary>
    Control = 2,
}
