namespace Vano.View;

/// <summary>Makes wooden two-row racks from seven planks. In its seat's frame a rack runs along x and rises towards +z.</summary>
internal sealed class RackBuilder
{
    public const float RackLength = 0.6f;

    private const float TiltDeg = 40f;
    private const float BaseHeight = 0.01f;
    private const float BaseDepth = 0.093f;
    private const float Lip = 0.005f;
    private const float PanelThickness = 0.008f;
    private const float LowerPanelHeight = 0.04f;
    private const float UpperPanelHeight = 0.04f;
    private const float ShelfThickness = 0.008f;
    private const float RackBack = 0.088f;

    /// <summary>How far inside the lower panel the filler starts, so that its corner does not poke through.</summary>
    private const float FillerSink = 0.001f;

    /// <summary>The lean of the panels, and of the tiles that stand against them.</summary>
    public static readonly Quaternion Tilt = Rotations.Euler(TiltDeg, 0f, 0f);

    // The front bottom edges of the two panels.
    public static readonly Vector3 LowerRowFoot = new(0f, BaseHeight, 0.009330222f);
    public static readonly Vector3 UpperRowFoot = new(0f, 0.040641777f, 0.048500303f);

    public SceneNode BuildRack(SceneNode seat)
    {
        var shelfBottom = UpperRowFoot.Y - ShelfThickness;
        var shelfFront = UpperRowFoot.Z - LowerRowFoot.Z;
        var fillerHeight = shelfBottom - BaseHeight;
        var fillerFront = LowerRowFoot.Z + fillerHeight * MathF.Tan(float.DegreesToRadians(TiltDeg)) + FillerSink;
        var upright = Quaternion.Identity;

        var rack = new SceneNode("Tabla", seat);
        AddPlank(rack, "Baza", Vector3.Zero, BaseHeight, BaseDepth, upright);
        AddPlank(rack, "Margine jos", new(0f, BaseHeight, 0f), Lip, Lip, upright);
        AddPlank(rack, "Spătar jos", LowerRowFoot, LowerPanelHeight, PanelThickness, Tilt);
        AddPlank(rack, "Umplutura", new(0f, BaseHeight, fillerFront), fillerHeight, RackBack - fillerFront, upright);
        AddPlank(rack, "Treapta", new(0f, shelfBottom, shelfFront), ShelfThickness, RackBack - shelfFront, upright);
        AddPlank(rack, "Margine sus", new(0f, UpperRowFoot.Y, shelfFront), Lip, Lip, upright);
        AddPlank(rack, "Spătar sus", UpperRowFoot, UpperPanelHeight, PanelThickness, Tilt);
        return rack;
    }

    /// <summary>Adds a plank of the rack's whole length, placed by its front bottom edge.</summary>
    private void AddPlank(SceneNode rack, string name, Vector3 foot, float height, float depth, Quaternion lean)
    {
        var size = new Vector3(RackLength, height, depth);
        var mesh = RoundedBoxMesh.BuildPlank(size, cornerRadius: 0.002f, bevel: 0.0015f, cornerSegments: 3, bevelSegments: 2);
        var plank = MasaLayout.CreateMeshObject(name, mesh, TileVisuals.WoodMaterial, rack);
        plank.LocalPosition = foot + lean.Rotate(new Vector3(0f, height / 2f, depth / 2f));
        plank.LocalRotation = lean;
    }
}
