using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>Uploads the scene's textures with the mipmaps that their decoders made, and binds them with their filters.</summary>
internal sealed class SceneTextures : IDisposable
{
    private const int Capacity = 12;
    private const float Anisotropy = 8f;

    /// <summary>What of the foreseen textures goes to the card in a frame: software OpenGL copies about a megabyte in 2 ms.</summary>
    private const int BytesAheadPerFrame = 1 << 20;

    /// <summary>The room on the card, for the largest level alone, before which the C heap gives back what it has spare.</summary>
    private const int LargeRoom = 4 << 20;

    private readonly GL gl;
    private readonly GpuCache<Texture, CardTexture> uploaded;
    private readonly Texture white = Texture.Paint("White", 1, 1, static (_, _) => Color.White);
    private readonly Predicate<DrawItem> hasNewTexture;
    private readonly Dictionary<Texture, Task<MipChain>> decoding = [];
    private readonly HashSet<Texture> foreseen = [];
    private readonly Predicate<Texture> held;
    private TextureInPieces? sending;
    private bool foreseenThisFrame;
    private Surface? lastLookedAt;
    private readonly uint repeating;
    private readonly uint clamping;
    private readonly bool fixedStorage;

    public SceneTextures(GL gl)
    {
        this.gl = gl;
        uploaded = new(Capacity, UploadNow, copy => gl.DeleteTexture(copy.Handle));
        hasNewTexture = item => IsNew(item.Surface.Texture);
        held = texture => !IsNew(texture) || IsUnderWay(texture);
        repeating = CreateSampler(TextureWrapMode.Repeat, TextureMinFilter.LinearMipmapNearest);
        clamping = CreateSampler(TextureWrapMode.ClampToEdge, TextureMinFilter.LinearMipmapLinear);
        fixedStorage = gl.HasFixedTextureStorage();
    }

    /// <summary>Binds a texture to a unit; none is plain white.</summary>
    public void Bind(int unit, Texture? texture, bool clamped = false)
    {
        // A first use uploads the texture, which binds it: that must happen on this unit, not on another that is in use.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindToUnit(unit, uploaded[texture ?? white].Handle, clamped ? clamping : repeating);
    }

    /// <summary>The mean of a bound texture's colours, as a shader reads them.</summary>
    public Vector3 MeanOf(Texture? texture) => uploaded[texture ?? white].Mean;

    /// <summary>
    /// Takes over the textures that a scene foresees, and if it is shown starts to decode the new textures of its nodes, which
    /// <see cref="UploadNew"/> then waits for.
    /// </summary>
    public void DecodeAhead(Scene scene, bool shown)
    {
        scene.Foreseen.Held = held;
        var known = foreseen.Count;
        scene.Foreseen.HandOver(decoding, foreseen);
        foreseenThisFrame = foreseen.Count > known;
        if (shown)
        {
            lastLookedAt = null;
            DecodeAhead(scene.Root);
        }
    }

    /// <summary>
    /// Sends a little of the foreseen textures that are decoded to the card. None starts in a frame that foresaw one, such as a
    /// screen's first, which has work enough of its own: making the card's room for a felt takes 5 to 8 ms.
    /// </summary>
    public void UploadAhead()
    {
        if (sending is null && !foreseenThisFrame && NextForeseenDecoded() is { } texture)
        {
            decoding.Remove(texture, out var decoded);
            foreseen.Remove(texture);
            if (IsNew(texture))
            {
                // Software OpenGL zeroes the card's room for all the levels at once, a felt's 10.6 MB: the heap first gives
                // back what the screen that foresaw it has freed, which would otherwise lie in memory beside that room.
                if (decoded!.Result.Width * decoded.Result.Height * 4 >= LargeRoom)
                {
                    NativeHeap.ReturnSpare();
                }
                sending = StartSending(texture, decoded.Result);
            }
            else
            {
                decoded!.Result.Dispose();
            }
        }
        if (sending?.Send(gl, BytesAheadPerFrame) == true)
        {
            uploaded.Add(sending.Texture, sending.Finish(gl));
            sending = null;
        }
    }

    /// <summary>Gets the textures that are new among the items ready, decoding them side by side.</summary>
    public void UploadNew(List<DrawItem> items)
    {
        if (items.Exists(hasNewTexture))
        {
            // The passes sent so far are drawn while the textures are copied.
            gl.Flush();
            var fresh = items.SelectMany(item => item.Surface.Textures).OfType<Texture>().Distinct().Where(IsNew).ToList();
            fresh.ForEach(StartDecoding);
            foreach (var texture in fresh)
            {
                if (decoding.Remove(texture, out var decoded))
                {
                    foreseen.Remove(texture);
                    uploaded.Add(texture, StartSending(texture, decoded.Result).Finish(gl));
                }
                else
                {
                    uploaded.Add(texture, UploadNow(texture));
                }
            }
        }

        // Whatever was decoded ahead for a node that has gone since is let go.
        LetGoOfDecodings();
    }

    public void Trim(List<DrawItem> items, Lighting lighting)
    {
        if (uploaded.IsCrowded)
        {
            uploaded.KeepOnly(items.SelectMany(item => item.Surface.Textures).Append(lighting.Environment).OfType<Texture>());
        }
    }

    public void Dispose()
    {
        foreseen.Clear();
        LetGoOfDecodings();
        sending?.Abandon(gl);
        uploaded.Dispose();
        gl.DeleteSampler(repeating);
        gl.DeleteSampler(clamping);
    }

    private bool IsNew(Texture? texture) => texture is not null && !uploaded.Has(texture);

    // A texture on its way to the card is sent at once, as one that was never foreseen is decoded and sent at once.
    private CardTexture UploadNow(Texture texture)
    {
        if (sending?.Texture != texture)
        {
            return StartSending(texture, MipChain.Decode(texture)).Finish(gl);
        }

        var copy = sending.Finish(gl);
        sending = null;
        return copy;
    }

    private TextureInPieces StartSending(Texture texture, MipChain chain) => new(gl, texture, chain, fixedStorage);

    private bool IsUnderWay(Texture texture) => decoding.ContainsKey(texture) || sending?.Texture == texture;

    private Texture? NextForeseenDecoded()
    {
        foreach (var texture in foreseen)
        {
            if (decoding[texture].IsCompletedSuccessfully)
            {
                return texture;
            }
        }
        return null;
    }

    // Runs in every frame, so it makes no garbage, and looks at a surface that many nodes share only once in a row.
    private void DecodeAhead(SceneNode node)
    {
        if (node is { Mesh: not null, Material.Surface: var surface } && !ReferenceEquals(surface, lastLookedAt))
        {
            lastLookedAt = surface;
            StartDecoding(surface.Texture);
            StartDecoding(surface.NormalMap);
            StartDecoding(surface.Detail?.Texture);
            StartDecoding(surface.Detail?.NormalMap);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            DecodeAhead(node.Children[i]);
        }
    }

    // What was foreseen is kept until it is on the card.
    private void LetGoOfDecodings()
    {
        foreach (var (texture, unused) in decoding)
        {
            if (!foreseen.Contains(texture))
            {
                MipChain.DisposeWhenDecoded(unused);
                decoding.Remove(texture);
            }
        }
    }

    private void StartDecoding(Texture? texture)
    {
        if (IsNew(texture) && !IsUnderWay(texture!))
        {
            decoding[texture!] = MipChain.DecodeElsewhere(texture!);
        }
    }

    private uint CreateSampler(TextureWrapMode wrap, TextureMinFilter filter)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        if (HasCheapAnisotropy())
        {
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
        }

        return sampler;
    }

    // Software OpenGL offers it too, at many times the price of a plain look-up.
    private bool HasCheapAnisotropy() => gl.IsExtensionPresent("EXT_texture_filter_anisotropic") && !gl.IsSoftware();
}
