namespace Vano.View;

// Who the player is, what day it is, and what is known about each seat. Seats are local: the player's own is 0.
public sealed partial class MasaVano
{
    /// <summary>The player watches an online table without a seat.</summary>
    internal static bool watching;

    private int testDayOffset;

    /// <summary>The player's seat; −1 while watching.</summary>
    internal static int Me => watching ? -1 : 0;

    /// <summary>The local date, from which every daily, weekly and monthly rule counts.</summary>
    private DateTime Today => host.Clock.LocalNow.Date.AddDays(testDayOffset);

    private int TodayNumber => Economy.DayNumber(Today);

    internal string MyName => string.IsNullOrWhiteSpace(profil.Name) ? "Tu" : profil.Name.Trim();

    private bool MyVerified => !string.IsNullOrEmpty(profil.User);

    private bool MyVip => profil.Vip;

    private int MyMedal => profil.Medal(Economy.WeekNumber(Today), Economy.MonthNumber(Today));

    /// <summary>Rated games of this season; last month's do not carry over.</summary>
    private int SeasonGamesNow => profil.SeasonNo == Economy.MonthNumber(Today) ? profil.SeasonGames : 0;

    private bool SeatVerified(int local) => local == Me ? MyVerified : RoomPlayerAt(local) is { Registered: true };

    private bool SeatVip(int local) => local == Me ? MyVip : RoomPlayerAt(local) is { Vip: true };

    private int SeatMedal(int local) => local == Me ? MyMedal : RoomPlayerAt(local)?.Medal ?? 0;

    /// <summary>The seat's league, counted from 1; 0 when it shows none.</summary>
    private int SeatLeague(int local)
    {
        var rating = local != Me ? RoomPlayerAt(local)?.Rating ?? 0 : SeasonGamesNow > 0 ? Rating.Of(profil) : 0;
        return rating > 0 ? Rating.League(rating) + 1 : 0;
    }

    private string AvatarOf(int seat) => seat == Me ? myAvatar : botAvatars.ElementAtOrDefault(seat) ?? "";

    /// <summary>Who the room says sits at a local seat; null offline, and while the room does not list every seat.</summary>
    private RoomPlayer? RoomPlayerAt(int local) => room?.Players.Length == numarJucatori
        ? room.Players.ElementAtOrDefault(SeatView.ToServer(local, room.You, numarJucatori))
        : null;
}
