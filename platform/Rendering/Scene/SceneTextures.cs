using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>Uploads the scene's textures with the mipmaps that their decoders made, and binds them with their filters.</summary>
internal sealed class SceneTextures : IDisposable
{
    private const int Capacity = 12;
    private const float Anisotropy = 8f;

    private readonly GL gl;
    private readonly GpuCache<Texture, uint> uploaded;
    private readonly Texture white = Texture.Paint("White", 1, 1, static (_, _) => Color.White);
    private readonly Predicate<DrawItem> hasNewTexture;
    private readonly Dictionary<Texture, Task<MipChain>> decoding = [];
    private readonly Action<Surface> startDecoding;
    private Surface? lastLookedAt;
    private readonly uint repeating;
    private readonly uint clamping;

    public SceneTextures(GL gl)
    {
        this.gl = gl;
        uploaded = new(Capacity, texture => UploadAndDispose(texture.TakeDecodedBeforehand()?.Result ?? Decode(texture)), gl.DeleteTexture);
        hasNewTexture = item => IsNew(item.Surface.Texture);
        startDecoding = surface =>
        {
            StartDecoding(surface.Texture);
            StartDecoding(surface.NormalMap);
            StartDecoding(surface.Detail?.Texture);
            StartDecoding(surface.Detail?.NormalMap);
        };
        repeating = CreateSampler(TextureWrapMode.Repeat, TextureMinFilter.LinearMipmapNearest);
        clamping = CreateSampler(TextureWrapMode.ClampToEdge, TextureMinFilter.LinearMipmapLinear);
    }

    /// <summary>Binds a texture to a unit; none is plain white.</summary>
    public void Bind(int unit, Texture? texture, bool clamped = false)
    {
        // A first use uploads the texture, which binds it: that must happen on this unit, not on another that is in use.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindToUnit(unit, uploaded[texture ?? white], clamped ? clamping : repeating);
    }

    /// <summary>
    /// Starts to decode the textures of a scene before any renderer is made, such as while a window opens. The first renderer
    /// to need one takes its decoding over.
    /// </summary>
    public static void DecodeBeforehand(Scene scene)
    {
        Surface? lastLookedAt = null;
        ForEachSurface(scene.Root, ref lastLookedAt, static surface => Array.ForEach(TexturesOf(surface), Beforehand));
        Beforehand(scene.Lighting.Environment);

        static void Beforehand(Texture? texture)
        {
            if (texture is { DecodedBeforehand: null })
            {
                texture.DecodedBeforehand = DecodeElsewhere(texture);
            }
        }
    }

    /// <summary>Starts to decode the new textures of a scene's nodes, which <see cref="UploadNew"/> then waits for.</summary>
    public void DecodeAhead(Scene scene)
    {
        lastLookedAt = null;
        ForEachSurface(scene.Root, ref lastLookedAt, startDecoding);
    }

    /// <summary>Gets the textures that are new among the items ready, decoding them side by side.</summary>
    public void UploadNew(List<DrawItem> items)
    {
        if (items.Exists(hasNewTexture))
        {
            var fresh = items.SelectMany(item => TexturesOf(item.Surface)).OfType<Texture>().Distinct().Where(IsNew).ToList();
            fresh.ForEach(StartDecoding);
            foreach (var texture in fresh)
            {
                decoding.Remove(texture, out var decoded);
                uploaded.Add(texture, UploadAndDispose(decoded!.Result));
            }
        }

        // Whatever was decoded ahead for a node that has gone since is let go.
        LetGoOfDecodings();
    }

    public void Trim(List<DrawItem> items, Lighting lighting)
    {
        if (uploaded.IsCrowded)
        {
            uploaded.KeepOnly(items.SelectMany(item => TexturesOf(item.Surface)).Append(lighting.Environment).OfType<Texture>());
        }
    }

    public void Dispose()
    {
        LetGoOfDecodings();
        uploaded.Dispose();
        gl.DeleteSampler(repeating);
        gl.DeleteSampler(clamping);
    }

    private static Texture?[] TexturesOf(Surface surface) =>
        [surface.Texture, surface.NormalMap, surface.Detail?.Texture, surface.Detail?.NormalMap];

    private static MipChain Decode(Texture texture) =>
        MipChain.Build(texture.ToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul));

    private bool IsNew(Texture? texture) => texture is not null && !uploaded.Has(texture);

    // Runs in every frame, so it makes no garbage, and looks at a surface that many nodes share only once in a row.
    private static void ForEachSurface(SceneNode node, ref Surface? lastLookedAt, Action<Surface> look)
    {
        if (node is { Mesh: not null, Material.Surface: var surface } && !ReferenceEquals(surface, lastLookedAt))
        {
            lastLookedAt = surface;
            look(surface);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            ForEachSurface(node.Children[i], ref lastLookedAt, look);
        }
    }

    private void LetGoOfDecodings()
    {
        const TaskContinuationOptions WhenDecoded =
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously;
        foreach (var unused in decoding.Values)
        {
            unused.ContinueWith(static decoded => decoded.Result.Dispose(), WhenDecoded);
        }
        decoding.Clear();
    }

    private void StartDecoding(Texture? texture)
    {
        if (IsNew(texture) && !decoding.ContainsKey(texture!))
        {
            decoding[texture!] = texture!.TakeDecodedBeforehand() ?? DecodeElsewhere(texture!);
        }
    }

    // Apart, as a lambda that captures a parameter costs an allocation in every call of its method, even when it is not made.
    private static Task<MipChain> DecodeElsewhere(Texture texture) => Task.Run(() => Decode(texture));

    // The rows go up top first, as they are decoded; the shader turns v round to match.
    private uint UploadAndDispose(MipChain decoded)
    {
        using var chain = decoded;
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (var level = 0; level < chain.Levels.Count; level++)
        {
            var bitmap = chain.Levels[level];
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        }
        return handle;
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
