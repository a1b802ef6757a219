namespace Vano.View;

/// <summary>What the daily-bonus window offers once today's bonus is taken.</summary>
/// <param name="Mode">What each extra costs, or that they are hidden.</param>
/// <param name="Double">The chips that doubling pays; 0 until today's bonus is taken.</param>
/// <param name="ChipsLeft">How many more times the free chips can be taken today.</param>
internal readonly record struct BonusExtras(
    AdMode Mode, int Double, bool DoubleUsed, int ChipsLeft, int ChipsAmount, int ChipsPerDay)
{
    public bool CanDouble => Double > 0 && !DoubleUsed;
}
