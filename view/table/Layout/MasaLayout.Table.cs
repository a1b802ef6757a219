/*
 * Builds the table's body, felt, rims and marked zones as planks under Root, sized from
 * TableWidth, MeldHalfWidth and the number of seats. BuildTable fills tableParts and BuildMarkings
 * fills markings; Rebuild destroys what both lists hold before it runs them again. BuildMarkings
 * needs the seats to exist, since Players counts them, while BuildTable does not.
 */
namespace Vano.View;

internal sealed partial class MasaLayout
{
    private const float TableThickness = 0.035f;
    private const float FeltThickness = 0.002f;
    private const float FeltUnderRim = 0.002f;
    private const float RimWidth = 0.05f;
    private const float RimHeight = 0.012f;
    private const float BodyRecess = 0.008f;
    private const int TableSides = 4;

    private const float MarkingThickness = 0.0003f;
    private const float MarkingGap = 0.008f;
    private const float MarkingLine = 0.0009f;
    private const float MarkingCorner = 0.006f;
    private const float StripDepth = 0.054f;
    private const float DiscardLineGap = 0.046f;

    private readonly List<SceneNode> tableParts = [];
    private readonly List<SceneNode> markings = [];

    /// <summary>Continues the felt's picture, when there is one, across the markings.</summary>
    public void AlignMarkings()
    {
        foreach (var marking in markings)
        {
            // The plate's x and z on the felt choose its part of the picture; with no picture,
            // null clears an earlier override.
            var center = new Vector2(marking.LocalPosition.X, marking.LocalPosition.Z);
            marking.UvOverride = TileVisuals.FeltPictureArea is { } area ? TileVisuals.PictureUv(area, center) : null;
        }
    }

    /// <summary>
    /// Sizes are baked into the meshes, so a new TableWidth or MeldHalfWidth shows on the furniture
    /// only after this runs. The nodes are destroyed before the lists are cleared, because the
    /// lists are how they are found.
    /// </summary>
    private void Rebuild()
    {
        foreach (var node in tableParts.Concat(markings))
        {
            node.Destroy();
        }

        tableParts.Clear();
        markings.Clear();
        BuildTable();
        PlaceSeats();
        BuildMarkings();
    }

    private void BuildTable()
    {
        // Software OpenGL shades even what is hidden, and the body's top would be a whole screen of unseen varnish.
        var body = RoundedBoxMesh.BuildPlank(
            Slab(BodyRecess, TableThickness), cornerRadius: 0.008f, bevel: 0.006f, cornerSegments: 3, bevelSegments: 3, openFace: true);
        var felt = RoundedBoxMesh.BuildPlank(
            Slab(RimWidth - FeltUnderRim, FeltThickness),
            cornerRadius: 0.003f, bevel: 0.0008f, cornerSegments: 3, bevelSegments: 1);
        // Heights count down from the felt's top at y = 0: the felt fills 0 to -0.002, and the
        // body -0.002 to -0.037.
        tableParts.Add(Place("Masa", body, TileVisuals.TableMaterial, new(0f, -FeltThickness - TableThickness / 2f, 0f), FaceUp));
        tableParts.Add(Place("Postav", felt, TileVisuals.FeltMaterial, new(0f, -FeltThickness / 2f, 0f), FaceUp));

        // The near and far rims run the full width; the other two are shorter by two rim widths,
        // 0.9 - 0.1 = 0.8, to fit between them.
        Mesh[] rims = [BuildRim(TableWidth), BuildRim(TableDepth - 2f * RimWidth)];
        for (var side = 0; side < TableSides; side++)
        {
            var turn = Rotations.Euler(0f, 90f * side, 0f);
            // Side 0 starts at z = 0.025 - 0.45 = -0.425, and each turn swings its rim about the
            // centre. Rims stand from y = -0.002 to 0.01, which hides the felt's edge.
            var position = turn.Rotate(new Vector3(0f, RimHeight / 2f - FeltThickness, RimWidth / 2f - EdgeDistance(side)));
            tableParts.Add(Place("Ramă", rims[side % 2], TileVisuals.TableMaterial, position, turn));
        }
    }

    private static Mesh BuildRim(float length) => RoundedBoxMesh.BuildPlank(
        new Vector3(length, RimHeight, RimWidth), cornerRadius: 0.0055f, bevel: 0.005f, cornerSegments: 4, bevelSegments: 4);

    /// <summary>
    /// Thickness goes along z, and FaceUp then lays the plank flat. The inset comes off both ends,
    /// so it counts twice.
    /// </summary>
    private Vector3 Slab(float inset, float thickness) => new(TableWidth - 2f * inset, TableDepth - 2f * inset, thickness);

    /// <summary>From the centre to a side's outer edge; the even sides are the near and the far one.</summary>
    private float EdgeDistance(int side) => (side % 2 == 0 ? TableDepth : TableWidth) / 2f;

    private void BuildMarkings()
    {
        AddMarking("Zona sir aruncat", 0f, StripZ, 2f * MeldHalfWidth - MarkingGap, StripDepth);
        // Half the last index is the middle of the row: 4 players leave 7 stacks, centred on index
        // 3.
        AddMarking("Zona gramada", StackX((WallStacks - 1) / 2f), StockZ, WallStacks * StackPitch + 2f * MarkingGap, StripDepth);
        for (var seat = 0; seat < Players; seat++)
        {
            var depth = MeldRowsMarked * DiscardLineGap;
            AddMarking($"Coloana {seat}", ColumnCenterX(seat), MeldTopZ - MeldRowsSpan / 2f, ColumnWidth - MarkingGap, depth);
        }

        AlignMarkings();
    }

    /// <summary>Marks a place on the felt: a line round its edge, and within it a faint inlay that lies a hair higher.</summary>
    private void AddMarking(string name, float x, float z, float width, float depth)
    {
        AddPlate(name, TileVisuals.FeltLineMaterial, new Vector3(x, 0f, z), width, depth, MarkingCorner);
        var inset = 2f * MarkingLine;
        // The line's top is at 0.00015 and the inlay's at 0.0003, so the inlay covers all but a
        // 0.0009 border. The smaller corner radius keeps that border even round the bends.
        AddPlate(name + " interior", TileVisuals.FeltMarkMaterial, new Vector3(x, MarkingThickness / 2f, z), width - inset, depth - inset,
            MarkingCorner - MarkingLine);
    }

    private void AddPlate(string name, Material material, Vector3 position, float width, float depth, float corner)
    {
        var plate = RoundedBoxMesh.BuildPlank(
            new Vector3(width, depth, MarkingThickness), cornerRadius: corner, bevel: 0.0001f, cornerSegments: 4, bevelSegments: 1);
        var marking = Place(name, plate, material, position, FaceUp);
        marking.CastsShadow = false;
        markings.Add(marking);
    }

    private SceneNode Place(string name, Mesh mesh, Material material, Vector3 position, Quaternion rotation)
    {
        var node = CreateMeshObject(name, mesh, material, Root);
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return node;
    }
}
