/*
 * Stores a badge mask that CardOf reads, such as 10 for medal and host.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestCardLook(int mask)
    {
        testCardLook = (CardLook)mask;
        return $"cartonasul meu, de proba: {mask}";
    }
}
