namespace Vano.View;

// A link to a friends' table, passed on by its host. One that arrives waits for the menu to be free, and then joins the table.
public sealed partial class MasaVano
{
    private const float LinkLifeSeconds = 300f;
    private const float LaunchSyncWaitSeconds = 8f;

    /// <summary>The table of a link not used yet; null when none waits.</summary>
    private string? linkCode;
    private string? linkFrom;

    /// <summary>When that link came, in real time.</summary>
    private double linkAt;

    /// <summary>The last invitation that the share button built, with its link.</summary>
    private string lastInvite = "";

    private void WireInviteLinks()
    {
        hud.OnRoomShare = Clicked(OnRoomShare);
        hud.OnSocialJoin = WithClick<string>(OnSocialJoin);
        host.Device.LinkActivated += TakeLink;
        TakeLink(host.Device.LaunchLink);
    }

    /// <summary>Keeps a link to a friends' table; anything else is not for the game, and changes nothing.</summary>
    private void TakeLink(string url)
    {
        if (PartajareVano.TryParse(url, out var code, out var from))
        {
            (linkCode, linkFrom, linkAt) = (code, from, RealNow);
        }
    }

    private void LinkTick()
    {
        if (linkCode is not { } code)
        {
            return;
        }

        var waited = RealNow - linkAt;

        // Once the player sits at the link's table, however they came to it, the link does not take them back after they leave.
        if (waited > LinkLifeSeconds || room?.Code == code)
        {
            linkCode = linkFrom = null;
            return;
        }

        if (!MenuFree || (!launchSent && waited < LaunchSyncWaitSeconds && !syncPaused))
        {
            return;
        }

        var from = string.Equals(linkFrom, MyName, StringComparison.OrdinalIgnoreCase) ? null : linkFrom;
        linkCode = linkFrom = null;
        joinVia = from;
        hud.ShowToast("INVITAȚIE", (from is null ? "Ai fost chemat la o masă cu prietenii" : OutsideText.Insert(from) + " te-a chemat la masă")
            + ": intri acum.");
        OnSocialJoin(code);
    }

    /// <summary>Goes to a friend's table by its code, when the player may leave what they are at.</summary>
    private void OnSocialJoin(string code)
    {
        if (!CanJoinNow(out var why))
        {
            if (hud.SocialOpen)
            {
                hud.SetSocialHint(why, warning: true);
            }
            else
            {
                hud.ShowToast(FriendsTitle, why);
            }

            PlayRefusal();
            return;
        }

        hud.HideMenuWindows();
        if (!hud.MenuOpen)
        {
            ShowMenu();
        }

        hud.ShowFriends(null, warning: false);
        OnFriendsJoin(code);
    }

    /// <summary>Hands the player a link to their friends' table, to pass on.</summary>
    private void OnRoomShare()
    {
        if (room is not { IsStaked: false, Code.Length: > 0 } table)
        {
            return;
        }

        var link = PartajareVano.Link(SiteUrl, table.Code, MyName);
        const string Invites = " te cheamă la o masă de Vano Polvek. Intră aici:";
        lastInvite = MyName + Invites + " " + link;
        var text = Limba.T(OutsideText.Insert(MyName) + Invites);
        var shared = PartajareVano.Share(host.Device.ShareSheet, Limba.T("Hai la o masă de Vano!"), text, link);
        if (shared == PartajareVano.Copied)
        {
            hud.ShowToast("INVITAȚIE COPIATĂ", "Lipește-o într-un mesaj pentru prieteni: linkul îi duce direct la masa ta.");
        }
        else if (shared != PartajareVano.Opened)
        {
            hud.ShowToast("INVITAȚIE", "Nu s-a putut trimite de aici. Spune-le prietenilor codul mesei: " + OutsideText.Insert(table.Code));
        }
    }
}
