namespace Vano.View.Tests;

/// <summary>An ad provider whose ad moves on only when the test sets its state.</summary>
internal sealed class FakeAds : IRewardedAds
{
    public AdState State
    {
        get => Broken ? throw new InvalidOperationException("stricat") : field;
        set;
    }

    public string LastError => "fără stoc";

    public bool Broken { get; set; }

    public List<string> Loaded { get; } = [];

    public void Load(string unit)
    {
        Loaded.Add(unit);
        State = AdState.Loading;
    }

    public void Show() => State = AdState.Showing;

    public void Reset() => State = State is AdState.Loading or AdState.Ready ? State : AdState.Idle;
}
