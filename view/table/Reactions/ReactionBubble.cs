/*
 * Builds one bubble on a card and reuses it for each reaction. Show fills it, sizes it and stamps
 * the time; Tick then works out scale and alpha from the age, so both need the same clock, and
 * hides the bubble once its time is up.
 */
namespace Vano.View;

/// <summary>The speech bubble under a seat's card, in which that player's reaction pops up for a few seconds.</summary>
internal sealed class ReactionBubble
{
    private const float ReactionSeconds = 3f;
    private const float ReactionFade = 0.35f;
    private const float GrowSeconds = 0.22f;
    private const float AppearSeconds = 0.1f;

    private static readonly Vector2 FaceBubbleSize = new(92f, 86f);

    private readonly RectNode root;
    private readonly ImageGraphic face;
    private readonly VanoText phrase;
    private double shownAt;
    private bool isFace;
    private int fittedInLanguage;

    public ReactionBubble(RectNode card)
    {
        root = Place(NewRect("Reactie", card), Anchor.BottomLeft, new(38f, -12f), FaceBubbleSize);
        root.Pivot = Anchor.TopLeft;
        root.IgnoresPointer = true;

        var beak = Place(Shape(root, "Cioc", Gold, 4f).Node, Anchor.TopLeft, new(36f, -1f), new(20f));
        beak.Pivot = Anchor.Center;
        beak.Rotation = 45f;
        ReactionLook.BuildPlaque(root, radius: 22f);
        face = Place(Image(root, "Fata", sprite: null, keepAspect: true), Anchor.Center, new(0f, -1f), new(68f));
        phrase = Stretch(Label(root, "Replica", FontBold, 25, TextAlign.Center, TextMain));
        phrase.Wrap = false;
        Hide();
    }

    public void Show(int reaction, double time)
    {
        SetSprite(face, ReactionLook.ReactionFace(reaction));
        phrase.Text = Reactions.Phrase(reaction);
        isFace = Reactions.IsFace(reaction);
        // Comes after the phrase and isFace are set, since the size depends on both.
        FitToPhrase();
        shownAt = time;
        // Stays transparent until the first Tick works out the scale and alpha for its age.
        root.Alpha = 0f;
        root.Active = true;
    }

    public void Hide() => root.Active = false;

    public void Tick(double time)
    {
        var age = (float)(time - shownAt);
        if (!root.Active || age >= ReactionSeconds + ReactionFade)
        {
            Hide();
            return;
        }

        // The language changed under the bubble: its phrase is another length now.
        if (fittedInLanguage != Limba.Current)
        {
            FitToPhrase();
        }

        // The scale stays between 0.5 and 1: the clamp cuts off whatever the easing gives above 1.
        root.Scale = new(0.5f + 0.5f * Maths.Clamp01(EaseOutBack(age / GrowSeconds)));
        // Alpha is 0.5 at 0.05 s, and again at 3.175 s: 1 - 0.175 / 0.35. The fade needs no clamp,
        // because ages from 3.35 s on have already returned.
        root.Alpha = age < ReactionSeconds ? Maths.Clamp01(age / AppearSeconds) : 1f - (age - ReactionSeconds) / ReactionFade;
    }

    private void FitToPhrase()
    {
        fittedInLanguage = Limba.Current;
        root.Size = isFace ? FaceBubbleSize : new(MathF.Ceiling(phrase.PreferredWidth) + 44f, 56f);
    }
}
