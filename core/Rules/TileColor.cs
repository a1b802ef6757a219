namespace Vano.Core;

/// <summary>The four tile colours: yellow, blue, red and black.</summary>
public enum TileColor
{
    Galben,
    Albastru,
    Rosu,
    Negru,
}
