/*
 * Composes the sounds in code and yields them as clips. Paint walks the table, gives each take a
 * new Mix, lets the entry's method strike instruments on it, and takes the finished samples. The
 * methods share nothing but the mix they are handed, whose random numbers are used up in the order
 * of the calls. Adding or moving a Vary, Strike or Rustle therefore changes the variations drawn
 * after it in that sound.
 */
using static Vano.Art.Instrument;

namespace Vano.Art;

/// <summary>Every sound of the game. Those heard often come in several takes, from which the game picks at random.</summary>
internal sealed class SoundEffects : IFamily
{
    private const double Room = 0.14;

    /// <summary>The peaks balance the sounds against each other and leave room for several to overlap.</summary>
    private static readonly (string Name, int Takes, double Seconds, double Peak, Action<Mix> Compose)[] Sounds =
    [
        ("clic", 3, 0.08, 0.45, Click),
        ("tic", 1, 0.15, 0.55, mix => Woodblock.Strike(mix, 0, 1050)),
        ("rand", 1, 1.1, 0.5, YourTurn),
        ("randul", 1, 1.5, 0.55, Summons),
        ("trage", 4, 0.24, 0.4, TileDrawn),
        ("tabla", 5, 0.16, 0.7, TileOnRack),
        ("postav", 5, 0.16, 0.65, TileOnFelt),
        ("bonus", 1, 1.3, 0.6, Reward),
        ("eroare", 1, 0.6, 0.5, Refusal),
        ("victorie", 1, 2.4, 0.7, Victory),
        ("final", 1, 1.7, 0.5, RoundOver),
        ("tras", 1, 1.6, 0.55, WheelSpun),
    ];

    public string Name => "sounds";

    public int PreviewSize => 300;

    public IEnumerable<IAsset> Paint()
    {
        foreach (var (name, takes, seconds, peak, compose) in Sounds)
        {
            for (int take = 1; take <= takes; take++)
            {
                // The seed depends on the take alone, so a run repeats the same samples, while
                // takes 1, 2 and 3 get seeds 1, 4 and 9 and differ wherever the sound draws on
                // chance. The length is fixed here: strikes ring only to the end of the buffer,
                // and Finish fades its last fifth.
                var mix = new Mix(seconds, seed: take * take);
                compose(mix);
                // A sound with one take has no number in its path; the others count from _1.
                yield return new Clip(takes == 1 ? $"Sunete/{name}" : $"Sunete/{name}_{take}", mix.Finish(peak));
            }
        }
    }

    private static void Click(Mix mix)
    {
        Tile.Strike(mix, 0, 1500 * mix.Vary(0.06));
        Felt.Strike(mix, 0, 420 * mix.Vary(0.06), 0.35);
    }

    /// <summary>The tile's edge meets the rack, and its back settles against the wood a moment later.</summary>
    private static void TileOnRack(Mix mix)
    {
        // The second contact comes 19.5 to 40.5 ms after the first. Both tile strikes share one
        // varied pitch, so they sound like the same tile.
        double pitch = 2050 * mix.Vary(0.14), settles = 0.03 * mix.Vary(0.35);
        Tile.Strike(mix, 0, pitch);
        Plank.Strike(mix, 0, 410 * mix.Vary(0.12), 0.7);
        Tile.Strike(mix, settles, pitch * 1.08, 0.25);
        Plank.Strike(mix, settles, 450 * mix.Vary(0.12), 0.12);
    }

    private static void TileOnFelt(Mix mix)
    {
        Felt.Strike(mix, 0, 175 * mix.Vary(0.14));
        Tile.Strike(mix, 0.001, 1250 * mix.Vary(0.12), 0.13);
        Felt.Strike(mix, 0.022 * mix.Vary(0.3), 220 * mix.Vary(0.1), 0.25);
    }

    /// <summary>A tile knocks its neighbour and slides off the stack.</summary>
    private static void TileDrawn(Mix mix)
    {
        Tile.Strike(mix, 0, 2400 * mix.Vary(0.12), 0.3);
        // The slow attack makes the noise swell like a scrape, where the short attack of a strike
        // would make it a knock.
        mix.Rustle(0.005, 1900 * mix.Vary(0.2), attack: 0.06, decay: 0.045, gain: 2.4);
        Tile.Strike(mix, 0.075 * mix.Vary(0.25), 2700 * mix.Vary(0.12), 0.14);
    }

    private static void YourTurn(Mix mix)
    {
        Marimba.Play(mix, 0, 0.12, 1, 67, 72);
        Chime.Play(mix, 0, 0.12, 0.35, 79, 84);
        // Reverberation comes last, because it echoes only what is already in the mix.
        mix.Reverberate(Room);
    }

    private static void Summons(Mix mix)
    {
        Chime.Play(mix, 0, 0.15, 1, 79, 76, 84);
        Marimba.Play(mix, 0, 0.15, 0.5, 67, 64, 72);
        mix.Reverberate(Room);
    }

    private static void Reward(Mix mix)
    {
        Chime.Play(mix, 0, 0.07, 1, 79, 84, 88, 91);
        Coins(mix, 0, 6);
        mix.Reverberate(Room);
    }

    private static void Refusal(Mix mix)
    {
        Marimba.Play(mix, 0, 0.12, 1, 58, 54);
        Plank.Play(mix, 0, 0.12, 0.45, 58, 54);
    }

    private static void Victory(Mix mix)
    {
        // Six notes spaced 0.11 s apart fill 0.66 s, so the chord falls where a seventh note
        // would.
        const double Climax = 0.66;
        Marimba.Play(mix, 0, 0.11, 1, 60, 64, 67, 72, 67, 71);
        Chime.Play(mix, 0, 0.11, 0.4, 72, 76, 79, 84, 79, 83);
        Marimba.Play(mix, Climax, 0.012, 0.8, 48, 60, 67, 72);
        Chime.Play(mix, Climax, 0.018, 0.6, 72, 76, 79, 84);
        Chime.Play(mix, Climax + 0.22, 0.075, 0.25, 88, 91, 96, 100);
        Coins(mix, Climax, 8);
        mix.Reverberate(Room);
    }

    private static void RoundOver(Mix mix)
    {
        // Three notes of 0.17 s each end at 0.51 s, where the closing chord enters.
        const double Close = 0.51;
        Marimba.Play(mix, 0, 0.17, 1, 69, 65, 62);
        Marimba.Play(mix, Close, 0.02, 0.7, 48, 55, 60);
        Chime.Play(mix, Close, 0.02, 0.3, 64, 72);
        mix.Reverberate(Room);
    }

    /// <summary>The wheel is flung, and its pegs pass the needle ever more slowly.</summary>
    private static void WheelSpun(Mix mix)
    {
        const double LastPeg = 1.4, Slowing = 1.075;
        mix.Rustle(0, 900, attack: 0.12, decay: 0.2, gain: 1.2);
        // Each gap is 7.5% longer than the last, which gives 20 pegs, the final one at about 1.38
        // s. By then the force has fallen from 1 to about 0.31.
        for (double time = 0, gap = 0.035; time < LastPeg; time += gap, gap *= Slowing)
        {
            double force = 1 - time / 2;
            Tile.Strike(mix, time, 1700 * mix.Vary(0.05), 0.6 * force);
            Woodblock.Strike(mix, time, 760 * mix.Vary(0.04), 0.5 * force);
        }
    }

    private static void Coins(Mix mix, double start, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The jitter scales with the coin's index, so the first falls exactly at the start and
            // later ones stray further. The extra 2 keeps the last coin audible: of six, it still
            // has 0.1125 against 0.3 for the first.
            Coin.Strike(mix, start + 0.055 * i * mix.Vary(0.15), 3300 * mix.Vary(0.18), 0.3 * (1 - (double)i / (count + 2)));
        }
    }
}
