namespace Vano.View;

/// <summary>What the VIP window shows.</summary>
/// <param name="DaysLeft">Today included.</param>
/// <param name="Until">The subscription's last day as it is shown; empty when there is none.</param>
internal sealed record VipInfo(bool Active, int DaysLeft, string Until);
