namespace Vano.View;

// What the controller is told of. A callback left null makes its control do nothing.
internal sealed partial class HudVano
{
    // Table
    public Action? OnRefuseRound;
    public Action? OnHint;
    public Action? OnUndo;
    public Action<int>? OnCardTapped; // seat
    public Action? OnOpenHistory;
    public Action<int>? OnReaction; // reaction
    public Action? OnEndClose;
    public Action<int>? OnEndFriend; // seat

    // Menu, progression, shop and rewards
    public Action? OnAdventOpen;
    public Action? OnAdventDoor;
    public Action? OnOpenBoard;
    public Action? OnOpenMissions;
    public Action<int>? OnMissionClaim; // index
    public Action? OnWheelOpen;
    public Action? OnWheelSpin;
    public Action<int>? OnWheelDone; // amount
    public Action<int>? OnCalendarClaim; // index
    public Action? OnVipOpen;
    public Action? OnVipFrames;
    public Action? OnBonusDouble;
    public Action? OnAdChips;
    public Action? OnOpenStats;
    public Action<string>? OnAchievementClaim; // id
    public Action<string>? OnShopPreview; // item id
    public Action? OnNotifyAsk;
    public Action? OnOpenPrivacy;
    public Action? OnOpenTerms;
    public Action<string>? OnNeedAvatar; // avatar id

    // Online play and server services
    public Action? OnOpenTables;
    public Action<string>? OnTableJoin; // code
    public Action<string>? OnTableWatch; // code
    public Action? OnTablesPlay;
    public Action? OnFriendsOpen;
    public Action<int, int>? OnFriendsCreate; // seats, seconds
    public Action<string>? OnFriendsJoin; // code
    public Action? OnFriendsStart;
    public Action? OnFriendsLeave;
    public Action? OnFriendsCopy;
    public Action<int>? OnRoomSeatTapped; // seat
    public Action? OnFriendsClose;
    public Action<int>? OnCountdownSecond; // seconds
    public Action? OnCountdownLeave;
    public Action? OnEveningCard;
    public Action<EveningVerb>? OnEveningDo;
    public Action? OnEveningClosed;
    public Action? OnCodeOpen;
    public Action<string>? OnCodeSend; // code
    public Action? OnAccountOpen;
    public Action<string, string, string>? OnAccountSave; // user, password, mail
    public Action<string, string>? OnAccountLogin; // user, password
    public Action? OnAccountLogout;
    public Action? OnAccountLinkCode;
    public Action? OnAccountMail;
    public Action<string>? OnAccountForgot; // user
    public Action? OnAccountDeleteOpen;
    public Action<string>? OnAccountDelete; // password
    public Action<string, string>? OnMailSet; // mail, password
    public Action<string>? OnMailCode; // code
    public Action<string>? OnMailForgot; // user or mail
    public Action<string, string>? OnMailReset; // code, password
    public Action? OnMailAgain;
    public Action? OnMailClosed;
    public Action? OnLinkNew;
    public Action<string>? OnLinkUse; // code
    public Action? OnBusyTake;
    public Action? OnMenuArena;
    public Action? OnLinkOpen;

    // Social
    public Action? OnSocialOpen;
    public Action<SocialVerb, string>? OnSocialAction; // verb, name
    public Action<string>? OnSocialSearch; // text
    public Action<string>? OnSocialJoin; // code
    public Action<SocialEntry>? OnSocialView;
    public Action<string>? OnSocialChat; // name
    public Action<SocialVerb>? OnPlayerAction; // verb
    public Action<int>? OnGift; // amount
    public Action<int>? OnReport; // reason
    public Action<string>? OnChatSend; // text
    public Action? OnChatClosed;
    public Action? OnClubOpen;
    public Action<ClubAct, string>? OnClubDo;
    public Action<string, int>? OnClubCreate; // name, emblem
    public Action? OnClubClosed;
    public Action? OnRoomShare;

    // Tutorial and guide
    public Action? OnCoachNext;
    public Action? OnTutorialStart;
    public Action? OnTutorialSecond;
}
