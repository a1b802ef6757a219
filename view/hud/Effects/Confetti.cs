/*
 * Builds a fixed set of pieces once, hidden, and then places them afresh from the elapsed time on
 * each call to AnimateConfetti. No position or speed is carried between calls, so frames may be
 * skipped or replayed without drift. What sets the pieces apart comes from Share, which gives a
 * piece the same number for the same trait each time.
 */
namespace Vano.View;

/// <summary>One shower of confetti over the whole screen. Where a piece is follows from the time alone.</summary>
internal sealed class Confetti
{
    private const float FadeSeconds = 0.6f;

    private readonly ImageGraphic[] confettiImages;
    private readonly int firstSalt;
    private readonly float startSpread;
    private readonly float lifeSeconds;

    /// <param name="firstSalt">The first of the seven salts of <see cref="Noise"/> that scatter the pieces.</param>
    /// <param name="startSpread">How many seconds late a piece may start.</param>
    public Confetti(RectNode parent, int pieces, int firstSalt, float startSpread, float lifeSeconds)
    {
        (this.firstSalt, this.startSpread, this.lifeSeconds) = (firstSalt, startSpread, lifeSeconds);
        Root = Stretch(NewRect("Confetti", parent));
        confettiImages = [.. Enumerable.Range(0, pieces).Select(BuildPiece)];
        Hide();
    }

    /// <summary>
    /// A trait's value is added to firstSalt, so with a first salt of 10 Column reads salt 13.
    /// Reordering these reshuffles the shower, and a new one widens the range of salts it takes up.
    /// </summary>
    private enum Trait
    {
        Width,
        Height,
        Delay,
        Column,
        Sway,
        Speed,
        Spin,
    }

    public RectNode Root { get; }

    public void Hide()
    {
        foreach (var piece in confettiImages)
        {
            piece.Node.Active = false;
        }
    }

    public void AnimateConfetti(float elapsed)
    {
        var screen = Root.Canvas!.Root.Rect.Size;
        for (var i = 0; i < confettiImages.Length; i++)
        {
            var piece = confettiImages[i];
            // Negative until the piece's own delay has passed, which keeps it hidden; it hides
            // again once its life is over.
            var age = elapsed - startSpread * Share(i, Trait.Delay);
            piece.Node.Active = age > 0f && age < lifeSeconds;
            if (piece.Node.Active)
            {
                piece.Node.Position = PositionAt(i, age, screen);
                piece.Node.Rotation = age * (140f + 300f * Share(i, Trait.Spin));
                piece.Alpha = Maths.Clamp01((lifeSeconds - age) / FadeSeconds);
            }
        }
    }

    private Vector2 PositionAt(int i, float age, Vector2 screen)
    {
        var sway = 26f * MathF.Sin(age * (2f + 2f * Share(i, Trait.Sway)) + i);
        // The squared term speeds the fall up: the slowest piece drops 290 units in the first
        // second and 700 in two. It starts 30 units above the screen's top edge.
        var fall = age * (230f + 240f * Share(i, Trait.Speed)) + 60f * age * age;
        return new(screen.X * (Share(i, Trait.Column) - 0.5f) * 0.92f + sway, screen.Y / 2f + 30f - fall);
    }

    private ImageGraphic BuildPiece(int i)
    {
        var size = new Vector2(14f + 12f * Share(i, Trait.Width), 8f + 7f * Share(i, Trait.Height));
        var piece = Place(NewRect("Bucata", Root), Anchor.Center, Vector2.Zero, size);
        return Plain(piece, ConfettiColors[i % ConfettiColors.Length]);
    }

    private float Share(int i, Trait trait) => Noise(i, firstSalt + (int)trait);
}
