/*
 * Build lays a cloth quad under the scene root, then puts three rows on the canvas: a greeting, an
 * entry and a button. Clicking the button rewrites the greeting from the entry's text, so both
 * must exist before it.
 */
namespace Vano.View;

/// <summary>A lit felt, a field and a button: enough to show that the window draws and takes input.</summary>
internal static class TrialScene
{
    private static readonly Vector2 RowSize = new(640f, 90f);

    public static void Build(AppHost host, GameOptions options)
    {
        LayFelt(host);
        var greeting = AddRow(host, "Salut", 150f, $"Vano Polvek: {options.Seats}");
        var entry = AddRow(host, "Nume", 0f, "");
        var field = entry.Node.Parent!.Add(new TextField(entry));
        // The text is read at click time, not here, so each click greets with what the field holds
        // by then.
        AddRow(host, "Buton", -150f, "Gata").Node.Parent!.Add(new Button(() => greeting.Text = $"Salut, {field.Text}!"));
    }

    private static void LayFelt(AppHost host)
    {
        Vector2[] corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];
        // Each corner also serves as its texture coordinate: -1 to 1 spans two units across a 1.6
        // by 0.9 quad.
        Vertex[] vertices = [.. corners.Select(at => new Vertex(new Vector3(at.X * 0.8f, 0f, at.Y * 0.45f), Vector3.UnitY, at))];
        var cloth = host.Assets.LoadTexture("Vano/Postav_albedo");
        var surface = new Surface { Texture = cloth, Color = new Color(0.1f, 0.45f, 0.25f) };
        _ = new SceneNode("Postav", host.Scene.Root)
        {
            Mesh = new Mesh("Postav", vertices, [0, 1, 2, 0, 2, 3]),
            Material = new Material("Postav", surface),
        };
    }

    /// <summary>
    /// Returns the label, whose node is the row's child, so callers reach the row through
    /// Node.Parent.
    /// </summary>
    private static TextGraphic AddRow(AppHost host, string name, float y, string text)
    {
        var row = new RectNode(name, host.Canvas.Root) { Position = new Vector2(0f, y), Size = RowSize };
        row.Add(new ImageGraphic { Color = Color.Black.WithAlpha(0.6f) });
        var label = new TextGraphic { Text = text, FontSize = 48, Align = TextAlign.Center };
        return new RectNode("Text", row) { Size = RowSize }.Add(label);
    }
}
