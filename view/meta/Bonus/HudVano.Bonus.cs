namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly BonusScreen bonus;

    public bool DailyBonusOpen => bonus.IsOpen;

    /// <param name="day">The day of the streak, from 1 to 7.</param>
    /// <param name="claimed">Shows that day as taken, and no button.</param>
    public void ShowDailyBonus(int day, int[] amounts, Action? onClaim, bool claimed) =>
        bonus.Show(day, amounts, onClaim, claimed);

    public void AcceptDailyBonus() => bonus.Accept();

    public void HideDailyBonus() => bonus.Hide();

    public void SetBonusCalendar(CalendarInfo info) => bonus.SetCalendar(info);

    public void SetBonusExtras(BonusExtras extras) => bonus.SetExtras(extras);

    private BonusScreen BuildBonus() => Add(new BonusScreen(
        canvasRect, index => OnCalendarClaim?.Invoke(index), () => OnBonusDouble?.Invoke(), () => OnAdChips?.Invoke()));
}
