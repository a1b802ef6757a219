namespace Vano.Platform;

/// <summary>The keys that mean something to the interface. Letters that are typed arrive as text instead.</summary>
public enum Key
{
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held along with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command where the keyboard has one.</summary>
    Control = 2,
}
