namespace Vano.Platform;

/// <summary>Textures that a scene is about to show, decoded on other threads from the moment that they are foreseen.</summary>
internal sealed class ForeseenTextures
{
    private readonly Dictionary<Texture, Task<MipChain>> decoding = [];

    /// <summary>Whether the renderer has a texture already, so that it need not be decoded again.</summary>
    public Predicate<Texture> Held { get; set; } = static _ => false;

    public void Start(Texture texture)
    {
        if (!Held(texture) && !decoding.ContainsKey(texture))
        {
            decoding[texture] = MipChain.DecodeElsewhere(texture);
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
