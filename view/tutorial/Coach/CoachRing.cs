namespace Vano.View;

/// <summary>A gold outline of the coach's pointer. It has a dark edge, as gold alone is lost on an ivory tile.</summary>
internal sealed class CoachRing
{
    public const float Edge = 2.5f;

    public static readonly Color EdgeColor = GoldInk.WithAlpha(0.7f);

    private readonly RectNode root;
    private readonly RoundedShape edge;
    private readonly RoundedShape ring;

    public CoachRing(RectNode parent, string name, float stroke)
    {
        root = NewRect(name, parent);
        edge = Stretch(Shape(root, "Margine", EdgeColor, radius: 0f, stroke + 2f * Edge), -Edge);
        ring = Stretch(Shape(root, "Inel", GoldBright, radius: 0f, stroke));
    }

    public void CoachCircle(Vector2 center, float size, float alpha) => Show(center, new(size), size / 2f, alpha);

    public void Show(Vector2 center, Vector2 size, float radius, float alpha)
    {
        root.Position = center;
        root.Size = size;
        root.Alpha = alpha;
        ring.Radius = radius;
        edge.Radius = radius + Edge;
    }
}
