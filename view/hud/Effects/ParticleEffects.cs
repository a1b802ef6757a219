/*
 * Spawns bursts of particles and steps them, sharing one pool that grows on demand up to FxMax and
 * never shrinks. SpawnEffect launches what the recipe yields, AnimateEffects moves it, and
 * ClearEffects frees it for reuse.
 */
namespace Vano.View;

/// <summary>Plays the worn effects from one bounded pool of particles.</summary>
internal sealed class ParticleEffects(Clock clock, Random random)
{
    private const int FxMax = 220;

    /// <summary>
    /// A burst that starts right at this limit still finds 220 - 190 = 30 particles; what it asks
    /// beyond that is dropped.
    /// </summary>
    private const int MostLiveAtStart = 190;

    // A stall must not throw the particles across the screen.
    private const float LongestStep = 0.05f;

    private readonly List<FxParticle> pool = [];

    public int LiveCount => pool.Count(particle => particle.Live);

    /// <param name="center">From the centre of <paramref name="parent"/>.</param>
    public void SpawnEffect(int effect, RectNode parent, Vector2 center, float width, float scale, float delay)
    {
        if (LiveCount > MostLiveAtStart)
        {
            return;
        }

        foreach (var start in new EffectRecipes(random, center, width, scale).Particles(effect))
        {
            NewParticle()?.Launch(parent, start, clock.RealTime + delay, random.Between(0f, MathF.Tau));
        }
    }

    public void AnimateEffects()
    {
        foreach (var particle in pool)
        {
            // Only the motion step is capped: a particle's age follows the real clock, so a stall
            // doesn't lengthen its life.
            particle.Animate(clock.RealTime, MathF.Min(clock.Step, LongestStep));
        }
    }

    public void ClearEffects() => pool.ForEach(particle => particle.Free());

    private FxParticle? NewParticle()
    {
        var free = pool.Find(particle => !particle.Live);
        if (free is null && pool.Count < FxMax)
        {
            pool.Add(free = new FxParticle());
        }

        return free;
    }
}
