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
