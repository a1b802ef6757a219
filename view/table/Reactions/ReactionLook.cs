namespace Vano.View;

/// <summary>What the reaction picker and the bubbles share.</summary>
internal static class ReactionLook
{
    /// <summary>Null for a reaction that is no face.</summary>
    public static Sprite? ReactionFace(int n) => Reactions.IsFace(n) ? LoadSprite("Vano/IconReactie" + n) : null;

    /// <summary>Gives a rect a night-blue ground and a gold edge.</summary>
    /// <returns>The ground.</returns>
    public static RoundedShape BuildPlaque(RectNode parent, float radius)
    {
        var back = Stretch(Shape(parent, "Fundal", new(0.06f, 0.09f, 0.22f), radius));
        back.BottomColor = new(0.03f, 0.05f, 0.13f);
        Stretch(Shape(parent, "Contur", Gold, radius, stroke: 2.5f));
        return back;
    }
}
