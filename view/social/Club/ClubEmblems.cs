/*
 * Loads an emblem's sprite at its first request and keeps the result for later ones.
 */
namespace Vano.View;

/// <summary>The eight club emblems, each loaded when first shown.</summary>
internal sealed class ClubEmblems
{
    private readonly Sprite?[] loaded = new Sprite?[Economy.ClubEmblems];
    private readonly bool[] tried = new bool[Economy.ClubEmblems];

    public Sprite? Sprite(int n)
    {
        // A number out of range gives the nearest emblem instead of throwing.
        n = Math.Clamp(n, 0, Economy.ClubEmblems - 1);
        // Asks tried, not loaded, so a sprite that came back null is not loaded again at each
        // call.
        if (!tried[n])
        {
            (loaded[n], tried[n]) = (LoadSprite("Vano/IconClub" + Digits(n)), true);
        }

        return loaded[n];
    }
}
