/*
 * Builds a fixed club answer in memory, of the same type that the server's answers are read into,
 * so that the club window can be drawn from it with no request made. Times are counted back from
 * the moment passed in, and the player's own name is put into the members and the messages.
 */
namespace Vano.View;

/// <summary>A made-up club, for pictures of the club window without a server.</summary>
internal static class ClubSample
{
    /// <summary>
    /// With inClub false there is no club and no chat, and no row is marked as the player's; the
    /// ranking itself stays the same.
    /// </summary>
    public static ClubResponse Answer(bool inClub, long now, string me)
    {
        // The names carry markup, long text and accents on purpose of display: a tag in a name
        // should show as text. Emblems 0 and 7 are the two ends of the range.
        ClubRow[] rows =
        [
            new() { Id = "c1", Name = "Vulturii", Emblem = 2, Members = 20, WeekXp = 18_450, Rank = 1 },
            new() { Id = "c2", Name = "Dealul Mare", Emblem = 5, Members = 14, WeekXp = 12_300, Rank = 2, Open = true, Mine = inClub },
            new() { Id = "c3", Name = "<b>Joker</b>", Emblem = 0, Members = 9, WeekXp = 7_020, Rank = 3 },
            new() { Id = "c4", Name = "Maeștrii Jokerii", Emblem = 7, Members = 3, WeekXp = 0, Rank = 4, Open = true },
        ];
        // The club repeats row c2 of the ranking (emblem 5, 12 300 XP, place 2), and MyXp repeats
        // the 140 of the player's own member entry; change them together.
        return new ClubResponse
        {
            Ok = true,
            InClub = inClub,
            WeekLeft = 3 * 86400 + 5000,
            Last = ["Vulturii", "Dealul Mare", "Joker"],
            List = rows,
            Club = inClub ? new ClubInfo
            {
                Id = "c2",
                Name = "Dealul Mare",
                Emblem = 5,
                WeekXp = 12_300,
                Rank = 2,
                MyXp = 140,
                Open = true,
                Leader = true,
                Members =
                [
                    new() { Name = me, Level = 7, WeekXp = 140, Registered = true, Leader = true, Me = true },
                    new() { Name = "Ana Maria", Level = 12, WeekXp = 2_480, Online = true, Vip = true, Medal = 1 },
                    new() { Name = "Ion din Deal", Level = 4, WeekXp = 960, Seen = 4000, Registered = true },
                    new() { Name = "<size=60>Radu</size>", Level = 1, WeekXp = 0, Seen = 200_000 },
                ],
            } : null,
            Chat = inClub ?
            [
                new() { Text = "Ana Maria a intrat în club.", T = now - 90_000 },
                new() { Name = "Ana Maria", Text = "Salut tuturor! Jucăm diseară?", T = now - 89_000 },
                new() { Name = me, Mine = true, Text = "Sigur, pe la opt.", T = now - 3_000 },
                new() { Name = "Ion din Deal", Text = "<size=300>hei</size>", T = now - 60 },
            ] : [],
        };
    }
}
