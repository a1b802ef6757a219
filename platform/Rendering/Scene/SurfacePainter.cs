using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>Sets the lit shader up for each item. Every mix of features has its own build, so none pays for another's.</summary>
internal sealed class SurfacePainter(GL gl, SceneTextures textures, ShadowMap shadowMap, ShadeMap shadeMap) : IDisposable
{
    private const int ColorUnit = 0;
    private const int NormalUnit = 1;
    private const int DetailUnit = 2;
    private const int EnvironmentUnit = 3;
    private const int ShadowUnit = 4;
    private const int ShadeUnit = 5;

    /// <summary>A surface duller than this shows no reflection worth looking up.</summary>
    private const float GlossyFrom = 0.55f;

    /// <summary>Pixels beyond any picture's edge.</summary>
    private const float Unbounded = 1e5f;

    /// <summary>
    /// Pictures after which a build that no item of the scene needed is let go: software OpenGL holds a megabyte or more for
    /// each, and builds one again in a millisecond or so from its cache. A patterned felt, say, leaves the plain one's unneeded.
    /// </summary>
    private const int UnneededFor = 60;

    private readonly Dictionary<Features, (ShaderProgram Program, int LastNeeded)> programs = [];
    private (Scene Scene, Projection Screen, Projection Sun) frame;
    private ShaderProgram? program;
    private Surface? surface;
    private Footing footing;
    private int pictures;

    public void BeginFrame(Scene scene, Projection screen, Projection sun)
    {
        pictures++;
        frame = (scene, screen, sun);
        (program, surface) = (null, null);
        textures.Bind(EnvironmentUnit, scene.Lighting.Environment, clamped: true);
        shadowMap.Bind(ShadowUnit);
        shadeMap.Bind(ShadeUnit);
    }

    /// <summary>
    /// Has the driver take up the maps that the item's shader reads, which passes still in flight are drawing, with a point of
    /// its mesh that the shader's clip planes cut away. It must come before anything else is drawn on the sheet: software
    /// OpenGL sends off what the pass holds so far when a texture that such a pass draws is first bound, and would then wait
    /// for that pass before it went on, for the sake of the sheet's clearing alone. A shader of its own for this, or the
    /// item's shader reading no vertices, would each hold another of the driver's compiled programs, a megabyte or more.
    /// </summary>
    public void TakeUpMaps(in DrawItem item, GpuMesh mesh)
    {
        Prepare(item);
        program!.Set("partEdges", new Vector4(Unbounded, Unbounded, -Unbounded, -Unbounded));
        mesh.DrawFirstPoint();
    }

    /// <summary>Another shader has been used since the last item, so the next one sets its shader up again.</summary>
    public void Interrupted() => (program, surface) = (null, null);

    public void Prepare(in DrawItem item)
    {
        var itemFooting = SoftShade.FootingOf(item);
        if (program is null || !ReferenceEquals(surface, item.Surface) || footing != itemFooting)
        {
            (surface, footing) = (item.Surface, itemFooting);
            program = UseProgramFor(surface);
            SetSurface(program, surface);
        }

        Matrix4x4.Invert(item.World, out var inverse);
        program.Set("modelToWorld", item.World);
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        program.Set("boundsMin", item.Bounds.Min);
        program.Set("boundsSize", item.Bounds.Size);
        // Set for the vertices, which hand it on: a new value of a uniform that the fragments read would cost a copy of
        // software OpenGL's whole drawing state.
        program.Set("tint", ToLinear(item.Color));
        program.Set("uvTiling", item.Uv.Tiling);
        program.Set("uvOffset", item.Uv.Offset);
    }

    /// <summary>
    /// Keeps the next draw to a part of the pixels that its item may touch in the patch. Only an edge where something higher
    /// cut the part has a plane: the item ends at its own edges and the scissor keeps it to the patch's, while a plane that
    /// crosses a triangle splits it, which costs the drawing threads more and shades the pixels along the split a little
    /// differently.
    /// </summary>
    public void Confine(Rect part, Rect around) => program!.Set("partEdges", new Vector4(
        part.Left > around.Left ? part.Left : -Unbounded,
        part.Bottom > around.Bottom ? part.Bottom : -Unbounded,
        part.Right < around.Right ? part.Right : Unbounded,
        part.Top < around.Top ? part.Top : Unbounded));

    /// <summary>Leaves no sampler bound, as one would overrule the filtering of whatever is drawn next.</summary>
    public void EndFrame()
    {
        for (var unit = 0u; unit <= ShadeUnit; unit++)
        {
            gl.BindSampler(unit, 0);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Lets go of the builds that none of the scene's items has needed for a while, drawn or not.</summary>
    public void LetGoOfUnneeded(List<DrawItem> items)
    {
        foreach (var item in items)
        {
            var features = FeaturesOf(item.Surface, SoftShade.FootingOf(item));
            if (programs.TryGetValue(features, out var built))
            {
                programs[features] = built with { LastNeeded = pictures };
            }
        }

        foreach (var (features, (built, lastNeeded)) in programs)
        {
            if (pictures - lastNeeded > UnneededFor)
            {
                built.Dispose();
                programs.Remove(features);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (built, _) in programs.Values)
        {
            built.Dispose();
        }
    }

    // Squaring stands in for the sRGB curve, here and in the shader: the eye cannot tell, and it costs next to nothing.
    private static Vector3 ToLinear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private Features FeaturesOf(Surface next, Footing nextFooting)
    {
        var glossy = next.Smoothness >= GlossyFrom;
        return new Features(
            nextFooting,
            NormalMap: (next.Detail?.NormalMap ?? next.NormalMap) is not null,
            Detail: next.Detail is not null,
            Glossy: glossy,
            Environment: glossy && frame.Scene.Lighting.Environment is not null);
    }

    private ShaderProgram UseProgramFor(Surface next)
    {
        var features = FeaturesOf(next, footing);
        if (!programs.TryGetValue(features, out var built))
        {
            programs[features] = built = (Build(features), pictures);
        }

        var chosen = built.Program;

        if (chosen != program)
        {
            chosen.Use();
            SetView(chosen);
            SetLighting(chosen, frame.Scene.Lighting);
        }

        return chosen;
    }

    private ShaderProgram Build(Features features)
    {
        var built = new ShaderProgram(gl, "Lit", features.Macros());
        built.Use();
        built.Set("colorMap", ColorUnit);
        built.Set("normalMap", NormalUnit);
        built.Set("detailMap", DetailUnit);
        built.Set("environmentMap", EnvironmentUnit);
        built.Set("shadowMap", ShadowUnit);
        built.Set("shadeMap", ShadeUnit);
        built.Set("shadowTexel", 1f / Shadows.MapSize);
        return built;
    }

    private void SetView(ShaderProgram target)
    {
        Matrix4x4.Invert(frame.Sun.WorldToClip, out var sunToWorld);
        target.Set("worldToClip", frame.Screen.WorldToClip);
        target.Set("pictureSize", frame.Screen.Size);
        target.Set("worldToSun", frame.Sun.WorldToClip);
        target.Set("normalToSun", Matrix4x4.Transpose(sunToWorld));
        target.Set("towardsViewer", frame.Scene.Camera.Rotation.Rotate(-Vector3.UnitZ));
        target.Set("eye", frame.Scene.Camera.Position);
    }

    private static void SetLighting(ShaderProgram target, Lighting lighting)
    {
        target.Set("towardsSun", -lighting.SunDirection);
        target.Set("sunLight", ToLinear(lighting.SunColor) * lighting.SunIntensity);
        target.Set("shadowStrength", lighting.ShadowStrength);
        target.Set("vignette", lighting.Vignette);
        target.Set("skyLight", ToLinear(lighting.AmbientSky));
        target.Set("equatorLight", ToLinear(lighting.AmbientEquator));
        target.Set("groundLight", ToLinear(lighting.AmbientGround));
        target.Set("reflectionIntensity", lighting.ReflectionIntensity);
    }

    private void SetSurface(ShaderProgram target, Surface next)
    {
        textures.Bind(ColorUnit, next.Texture, next.Clamped);
        target.Set("footShade", next.FootShade);
        target.Set("smoothness", next.Smoothness);
        target.Set("smoothnessFromAlpha", next.SmoothnessFromAlpha ? 1f : 0f);
        if (next.Detail is { } detail)
        {
            textures.Bind(DetailUnit, detail.Texture);
            target.Set("meanGrain", textures.MeanOf(detail.Texture));
            target.Set("detailStrength", detail.Strength);
            target.Set("detailTiling", detail.Tiling);
        }

        var (normalMap, strength, tiling) = next.Detail is { NormalMap: not null } grain
            ? (grain.NormalMap, grain.NormalStrength, grain.Tiling)
            : (next.NormalMap, next.NormalStrength, Vector2.One);
        textures.Bind(NormalUnit, normalMap);
        target.Set("normalStrength", strength);
        target.Set("normalTiling", tiling);
    }

    private readonly record struct Features(Footing Footing, bool NormalMap, bool Detail, bool Glossy, bool Environment)
    {
        public string[] Macros() =>
        [
            Macro("GROUND", Footing == Footing.Ground), Macro("FURNITURE", Footing == Footing.Furniture),
            Macro("NORMAL_MAP", NormalMap), Macro("DETAIL", Detail), Macro("GLOSSY", Glossy), Macro("ENVIRONMENT", Environment),
        ];

        private static string Macro(string name, bool on) => name + (on ? " 1" : " 0");
    }
}
