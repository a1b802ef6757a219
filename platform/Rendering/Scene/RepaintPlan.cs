namespace Vano.Platform;

/// <summary>Works out which patches of the picture, of the shadow map and of the shade map a frame has to paint again.</summary>
internal sealed class RepaintPlan
{
    private readonly SceneChanges changes = new();
    private readonly List<Blot> itemBlots = [];
    private SoftShade shade = null!;

    /// <summary>What the scene shows, highest first, so that what is hidden under it need not be shaded.</summary>
    public List<DrawItem> Items => changes.Items;

    public Projection Screen { get; private set; }

    public Projection Sun { get; private set; }

    public Damage ScreenDamage { get; } = new();

    public Damage ShadowDamage { get; } = new();

    public Damage ShadeDamage { get; } = new();

    public Vector2 ShadeSize => shade.MapSize;

    /// <summary>The blots that reach into the shade map's damage, in the scene's own order.</summary>
    public List<Blot> Blots { get; } = [];

    /// <summary>Plans the step from the last frame to this one; false when there is nothing to paint.</summary>
    public bool Update(Scene scene, Vector2 size)
    {
        changes.Compare(scene);
        ScreenDamage.Reset(size);
        ShadowDamage.Reset(new Vector2(Shadows.MapSize));
        if (changes.ViewChanged || size != Screen.Size)
        {
            Screen = new Projection(scene.Camera.WorldToClip, size);
            Sun = Shadows.Fit(scene.Camera, scene.Lighting);
            ScreenDamage.AddEverything();
            ShadowDamage.AddEverything();
            shade = new SoftShade(Screen, scene.Lighting.SunDirection);
            ShadeDamage.Reset(ShadeSize);
            ShadeDamage.AddEverything();
        }
        else
        {
            ShadeDamage.Reset(ShadeSize);
        }

        foreach (var item in changes.Changed)
        {
            AddDamage(item, scene.Lighting);
        }

        if (ScreenDamage.Rects.Count == 0 && ShadowDamage.Rects.Count == 0)
        {
            return false;
        }

        GatherBlots();
        Items.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        return true;
    }

    private void AddDamage(in DrawItem item, Lighting lighting)
    {
        ScreenDamage.Add(Screen.Cover(item.Bounds));
        if (item.CastsShadow)
        {
            DamageShadowed(Shadows.Reach(item.Bounds, lighting, Sun));
            ShadowDamage.Add(Sun.Cover(item.Bounds));
        }

        foreach (var blot in BlotsOf(item))
        {
            // The map is read with filtering, so a texel shows as far as its neighbours.
            var (min, max) = (blot.Cover.Min - Vector2.One, blot.Cover.Max + Vector2.One);
            ShadeDamage.Add(Rect.FromCorners(min, max).RoundedOutwards());
            ScreenDamage.Add(Rect.FromCorners(min / ShadeSize * Screen.Size, max / ShadeSize * Screen.Size).RoundedOutwards());
        }
    }

    /// <summary>Damages what stands within a shadow's reach. The ground takes its shadows from blots instead.</summary>
    private void DamageShadowed(Box reach)
    {
        foreach (var item in Items)
        {
            if (Box.Intersect(item.Bounds, reach) is { } shadowed && SoftShade.FootingOf(item) != Footing.Ground)
            {
                ScreenDamage.Add(Screen.Cover(shadowed));
            }
        }
    }

    private void GatherBlots()
    {
        Blots.Clear();
        foreach (var item in Items)
        {
            foreach (var blot in BlotsOf(item))
            {
                if (ShadeDamage.Touches(blot.Cover))
                {
                    Blots.Add(blot);
                }
            }
        }
    }

    private List<Blot> BlotsOf(in DrawItem item)
    {
        itemBlots.Clear();
        shade.AddBlots(item, itemBlots);
        return itemBlots;
    }
}
