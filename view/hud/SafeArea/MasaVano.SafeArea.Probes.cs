namespace Vano.View;

public sealed partial class MasaVano
{
    /// <summary>Pretends that the screen's edges are cut off by so many percent; three zeros end the pretence.</summary>
    public string TestSafe(float side, float bottom, float top)
    {
        if (side <= 0f && bottom <= 0f && top <= 0f)
        {
            ZonaSigura.TestOff();
            return "fara decupaj de proba";
        }

        ZonaSigura.Test(side / 100f, side / 100f, bottom / 100f, top / 100f);
        return FormattableString.Invariant($"decupaj de proba: lateral {side}%, jos {bottom}%, sus {top}%");
    }
}
