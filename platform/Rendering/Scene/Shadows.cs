namespace Vano.Platform;

/// <summary>Where the sun's shadows can fall.</summary>
internal static class Shadows
{
    public const int MapSize = 896;

    /// <summary>How far a shadow's soft edge reaches, in texels of the map, with the filtering of its taps.</summary>
    private const float BlurTexels = 4f;

    /// <summary>Surfaces between the ground and this height, in metres, receive shadows.</summary>
    private const float Ceiling = 0.15f;

    /// <summary>Room along the sun's rays for what casts a shadow from outside the camera's view, in metres.</summary>
    private const float CasterReach = 0.5f;

    /// <summary>The sun's view, drawn tightly round what the camera sees.</summary>
    public static Projection Fit(Camera camera, Lighting lighting)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lighting.SunRotation));
        var seen = Box.Around(SeenCorners(camera).Select(corner => Vector3.Transform(corner, toSun)));
        var size = seen.Size + new Vector3(0f, 0f, 2f * CasterReach);
        var worldToClip = toSun * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2f) / size);
        return new Projection(worldToClip, new Vector2(MapSize));
    }

    /// <summary>The space that a box and its shadow take up, down to the ground.</summary>
    public static Box Reach(Box caster, Lighting lighting, Projection sun)
    {
        var direction = lighting.SunDirection;
        var fall = direction * (MathF.Max(caster.Max.Y, 0f) / -direction.Y);
        var shadow = new Box((caster.Min + fall) with { Y = 0f }, (caster.Max + fall) with { Y = 0f });
        var both = Box.Union(caster, shadow);
        var blur = new Vector3(1f, 0f, 1f) * (BlurTexels * LongestTexel(sun) / -direction.Y);
        return new Box(both.Min - blur, both.Max + blur);
    }

    private static float LongestTexel(Projection sun)
    {
        var m = sun.WorldToClip;
        var clipPerMetre = MathF.Min(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length());
        return 2f / (clipPerMetre * MapSize);
    }

    private static IEnumerable<Vector3> SeenCorners(Camera camera) =>
        from x in new[] { 0f, camera.ScreenSize.X }
        from y in new[] { 0f, camera.ScreenSize.Y }
        from height in new[] { 0f, Ceiling }
        let ray = camera.ScreenToRay(new Vector2(x, y))
        select ray.At(ray.DistanceToPlane(Vector3.UnitY * height, Vector3.UnitY) ?? camera.Far);
}
