namespace Vano.Platform;

/// <summary>Works out which patches of the picture and of the shadow map a frame has to paint again.</summary>
internal sealed class RepaintPlan
{
    private readonly SceneChanges changes = new();

    /// <summary>What the scene shows, highest first, so that the depth test can spare the shading of what lies under it.</summary>
    public List<DrawItem> Items => changes.Items;

    public Projection Screen { get; private set; }

    public Projection Sun { get; private set; }

    public Damage ScreenDamage { get; } = new();

    public Damage ShadowDamage { get; } = new();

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
        }

        foreach (var item in changes.Changed)
        {
            Damage(item, scene.Lighting);
        }

        if (ScreenDamage.Rects.Count == 0 && ShadowDamage.Rects.Count == 0)
        {
            return false;
        }

        Items.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        return true;
    }

    private void Damage(in DrawItem item, Lighting lighting)
    {
        ScreenDamage.Add(Screen.Cover(item.CastsShadow ? Shadows.Reach(item.Bounds, lighting, Sun) : item.Bounds));
        if (item.CastsShadow)
        {
            ShadowDamage.Add(Sun.Cover(item.Bounds));
        }
    }
}
