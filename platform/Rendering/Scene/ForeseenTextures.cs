namespace Vano.Platform;

/// <summary>Textures that a scene is about to show, decoded on other threads from the moment that they are foreseen.</summary>
internal sealed class ForeseenTextures
{
    private readonly Dictionary<Texture, Task<MipChain>> decoding = [];

    /// <summary>Whether the renderer has a texture already, so that it need not be decoded again.</summary>
    public Predicate<Texture> Held { get; set; } = static _ => false;

    /// <param name="inBands">Decoded a few bands of rows ahead of the card where it can be, for a texture that has frames to
    /// spare before it is shown; otherwise whole, as for one that the next frame may show.</param>
    public void Start(Texture texture, bool inBands)
    {
        if (!Held(texture) && !decoding.ContainsKey(texture))
        {
            decoding[texture] = inBands ? MipChain.DecodeInBands(texture) : MipChain.DecodeElsewhere(texture);
        }
    }

    /// <summary>Hands the decodings started since the last call to the renderer, but for what it has got meanwhile.</summary>
    public void HandOver(Dictionary<Texture, Task<MipChain>> into, HashSet<Texture> foreseen)
    {
        foreach (var (texture, decoded) in decoding)
        {
            if (Held(texture))
            {
                MipChain.DisposeWhenDecoded(decoded);
            }
            else
            {
                into.Add(texture, decoded);
                foreseen.Add(texture);
            }
        }
        decoding.Clear();
    }
}
