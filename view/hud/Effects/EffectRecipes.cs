/*
 * Turns an effect's number into a burst of particle start states; nothing here moves or draws
 * them. Each recipe draws its values from the shared random generator and sizes them through
 * Scaled, while times and drag stay unscaled, so a larger burst lasts as long as a small one. The
 * sequence is lazy: walking it a second time draws new values and gives a different burst, so a
 * caller that needs the same particles again must keep them in a list.
 */
namespace Vano.View;

/// <summary>The particles of the six effects that a player can wear, for one burst around a centre.</summary>
/// <param name="width">How far the burst spreads sideways.</param>
/// <param name="scale">Multiplies sizes, heights, speeds and accelerations.</param>
internal sealed class EffectRecipes(Random random, Vector2 center, float width, float scale)
{
    private const int FireworkDots = 16;

    private readonly Sprite? dot = LoadSprite("Vano/Efect_punct");
    private readonly Sprite? sparkle = LoadSprite("Vano/Efect_sclipire");

    /// <param name="effect">The effect's number in the shop; any other has no particles.</param>
    public IEnumerable<ParticleState> Particles(int effect) => effect switch
    {
        1 => Enumerable.Range(0, 22).Select(Spark),
        2 => Enumerable.Range(0, 34).Select(Confetto),
        3 => Enumerable.Range(0, 16).Select(_ => Star()),
        4 => Enumerable.Range(0, 12).Select(_ => Heart()),
        5 => Enumerable.Range(0, 18).Select(_ => Snowflake()),
        6 => Enumerable.Range(0, 3).SelectMany(Firework),
        _ => [],
    };

    private ParticleState Spark(int index)
    {
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        // Of the 22 sparks, the 8 whose index divides by three are dots and the other 14 are
        // sparkles.
        var sprite = index % 3 == 0 ? dot : sparkle;
        return new(sprite, Along(18f), Square(14f, 36f), Pick(FxGold), Between(0f, 0.12f), Between(0.55f, 1f))
        {
            Vel = new Vector2(cos, 0.8f * sin + 0.35f) * Scaled(110f, 340f),
            Gravity = 300f * scale,
            Drag = 2.2f,
            Spin = Between(-220f, 220f),
        };
    }

    private ParticleState Confetto(int index)
    {
        var size = new Vector2(Scaled(8f, 12f), Scaled(13f, 20f));
        return new(null, Along(10f), size, ConfettiColors[index % ConfettiColors.Length], Between(0f, 0.1f), Between(1.2f, 1.8f))
        {
            Vel = new(Scaled(-230f, 230f), Scaled(280f, 600f)),
            Gravity = 950f * scale,
            Drag = 0.9f,
            Spin = Between(-560f, 560f),
            Angle = Between(0f, 360f),
            Wobble = 8f * scale,
        };
    }

    private ParticleState Star() =>
        new(LoadSprite("Vano/Efect_stea"), Along(16f), Square(20f, 42f), Pick(FxGold), Between(0f, 0.3f), Between(1f, 1.5f))
        {
            Vel = new(Scaled(-70f, 70f), Scaled(100f, 240f)),
            Drag = 0.7f,
            Spin = Between(-140f, 140f),
            Angle = Between(-30f, 30f),
        };

    private ParticleState Heart() =>
        new(LoadSprite("Vano/Efect_inima"), Along(14f), Square(22f, 42f), Pick(FxPink), Between(0f, 0.35f), Between(1.2f, 1.7f))
        {
            Vel = new(Scaled(-30f, 30f), Scaled(90f, 180f)),
            Drag = 0.5f,
            Angle = Between(-16f, 16f),
            Wobble = 16f * scale,
        };

    private ParticleState Snowflake()
    {
        var reach = width / 2f + 30f * scale;
        // Flakes start above the centre, up to 30 scaled units past either side of the width, and
        // their velocity points down; there is no gravity to speed them up.
        var above = center + new Vector2(Between(-reach, reach), Scaled(60f, 170f));
        return new(LoadSprite("Vano/Efect_fulg"), above, Square(16f, 34f), Pick(FxIce), Between(0f, 0.45f), Between(1.4f, 2f))
        {
            Vel = new(Scaled(-18f, 18f), -Scaled(70f, 140f)),
            Spin = Between(-70f, 70f),
            Wobble = 14f * scale,
        };
    }

    /// <summary>A flash and a ring of dots; the three bursts go off from left to right.</summary>
    private IEnumerable<ParticleState> Firework(int burst)
    {
        // Bursts 0, 1 and 2 sit at -0.36, 0 and 0.36 of the width, give or take 14 scaled units,
        // and go off at 0, 0.22 and 0.44 seconds.
        var at = center + new Vector2((burst - 1) * 0.36f * width + Scaled(-14f, 14f), Scaled(46f, 100f));
        var delay = 0.22f * burst;
        // Picked once for each burst, so that its ring shares one colour; every fourth dot is
        // white instead.
        var color = Pick(FxFire);
        yield return new(sparkle, at, new(70f * scale), White, delay, Life: 0.28f);

        for (var i = 0; i < FireworkDots; i++)
        {
            // Dots stand 22.5 degrees apart and stray by at most about 4.6, so the ring looks
            // uneven but neighbours cannot swap places.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / FireworkDots + Between(-0.08f, 0.08f));
            yield return new(dot, at, Square(15f, 23f), i % 4 == 0 ? White : color, delay, Between(0.8f, 1.05f))
            {
                Vel = new Vector2(cos, sin) * Scaled(300f, 370f),
                Gravity = 190f * scale,
                Drag = 3f,
            };
        }
    }

    private float Between(float min, float max) => random.Between(min, max);

    private float Scaled(float min, float max) => Between(min, max) * scale;

    /// <summary>
    /// One draw serves both sides, which keeps the sprite square; two calls to Scaled would stretch
    /// it.
    /// </summary>
    private Vector2 Square(float min, float max) => new(Scaled(min, max));

    /// <summary>
    /// The width is used as given, since only the height goes through the scale.
    /// </summary>
    private Vector2 Along(float height) => center + new Vector2(Between(-width / 2f, width / 2f), Scaled(-height, height));

    private Color Pick(Color[] palette) => palette[random.Next(palette.Length)];
}
