namespace Vano.View;

/// <summary>A row button: what it says, the verb that it sends, and whether it is the gold one.</summary>
internal readonly record struct RowAction(string Label, SocialVerb Verb, bool Primary);

/// <summary>What a row of the friends window says of a player, and what it offers to do with them.</summary>
/// <param name="Tag">Null for whether they play now, or when they last did.</param>
internal readonly record struct SocialRowLook(string? Tag, RowAction? First, RowAction? Second)
{
    private const string Sent = "CERERE TRIMISĂ";
    private static readonly string BlockedTag = "<color=#F5524A>BLOCAT</color>";
    private static readonly RowAction Unblock = new("Deblochează", SocialVerb.Unblock, Primary: false);

    /// <param name="atTable">The player sits at a friends' table of their own.</param>
    /// <param name="canInvite">That table takes one more player.</param>
    public static SocialRowLook Of(SocialEntry entry, SocialRowKind kind, bool atTable, bool canInvite) => kind switch
    {
        SocialRowKind.Friend => OfFriend(entry, atTable, canInvite),
        SocialRowKind.Invite => new(InGold("TE CHEAMĂ LA MASĂ"), new("Intră", SocialVerb.Join, true), new("Nu acum", SocialVerb.InviteNo, false)),
        SocialRowKind.Incoming => new(InGold("VREA SĂ FIȚI PRIETENI"), new("Acceptă", SocialVerb.Accept, true), new("Refuză", SocialVerb.Refuse, false)),
        SocialRowKind.Outgoing => new(Sent, new("Retrage", SocialVerb.Cancel, false), null),
        SocialRowKind.Blocked => new(BlockedTag, Unblock, null),
        _ => entry.Rel switch
        {
            Relation.Friend => new(InGreen("PRIETEN"), null, null),
            Relation.Sent => new(Sent, null, null),
            Relation.Received => new(InGold("ȚI-A TRIMIS O CERERE"), new("Acceptă", SocialVerb.Accept, true), null),
            Relation.Blocked => new(BlockedTag, Unblock, null),
            _ => new(null, new("Adaugă prieten", SocialVerb.Add, true), null),
        },
    };

    private static SocialRowLook OfFriend(SocialEntry friend, bool atTable, bool canInvite) => friend switch
    {
        { TableOpen: true } when !atTable => new(InGold("LA O MASĂ CU LOC"), new("Cere să intri", SocialVerb.AskJoin, true), null),
        _ when !atTable => new(null, new("Șterge", SocialVerb.Remove, false), null),
        { AtTable: true } => new(InGreen("LA MASĂ"), null, null),
        _ when !canInvite => new(null, null, null),
        { Invited: true } => new(InGold("CHEMAT"), new("Cheamă din nou", SocialVerb.Invite, false), null),
        _ => new(null, new("Cheamă la masă", SocialVerb.Invite, true), null),
    };

    private static string InGreen(string text) => $"<color=#78DB8F>{text}</color>";
}
