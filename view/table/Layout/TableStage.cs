namespace Vano.View;

/// <summary>What every table of a run shares: its materials and the room's light.</summary>
internal static class TableStage
{
    private const string Surroundings = "Vano/Mediu_fireplace";

    /// <summary>Readies a scene for tables. Call it once, before the first layout or tile is made.</summary>
    public static void Prepare(Scene scene, Assets assets, bool arrangeLight)
    {
        TileVisuals.Use(assets);
        if (arrangeLight)
        {
            SetupLighting(scene, assets);
        }
    }

    /// <summary>A warm lamp over the player's left shoulder, and a fireside for the tiles to mirror.</summary>
    private static void SetupLighting(Scene scene, Assets assets)
    {
        var surroundings = assets.LoadTexture(Surroundings);
        if (surroundings is null)
        {
            Log.Warning($"Lipsește Resources/{Surroundings} (cubemap). Reflexiile vor fi mai slabe.");
        }

        scene.Lighting = new Lighting
        {
            SunRotation = Rotations.Euler(50f, 25f, 0f),
            SunColor = new Color(1f, 0.95f, 0.87f),
            SunIntensity = 1.4f,
            ShadowStrength = 0.85f,
            Vignette = 0.9f,
            AmbientSky = new Color(0.5f, 0.48f, 0.45f),
            AmbientEquator = new Color(0.32f, 0.29f, 0.25f),
            AmbientGround = new Color(0.12f, 0.1f, 0.08f),
            Environment = surroundings,
            ReflectionIntensity = surroundings is null ? 0.5f : 0.85f,
        };
    }
}
