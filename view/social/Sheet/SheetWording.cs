/*
 * Turns the state of a player's sheet into words: Buttons gives up to two wide buttons, Note the
 * text under the figures. Both are pure switches whose first matching arm wins, so the order of
 * the arms is part of the rule. Both test CanInvite before CanJoin for a friend, which keeps the
 * note in step with the button when the two are true. Note returns an empty text while the sheet
 * loads or the player is not known, and it passes the name through OutsideText.Insert before
 * joining it to its own words.
 */
namespace Vano.View;

/// <summary>A wide button of the sheet: its verb, its words, and its look.</summary>
internal readonly record struct SheetButton(SocialVerb Verb, string Label, SheetButtonStyle Style);

/// <summary>How a sheet button is painted.</summary>
internal enum SheetButtonStyle
{
    Primary,
    Secondary,
    Danger,
}

/// <summary>What the sheet says under its figures, and which of its two wide buttons it offers.</summary>
internal static class SheetWording
{
    /// <summary>
    /// Shared by the friend arms of Buttons, and kept in the second place even when the first is
    /// null.
    /// </summary>
    private static readonly SheetButton RemoveFriend = new(SocialVerb.Remove, "Șterge din prieteni", SheetButtonStyle.Danger);

    /// <summary>
    /// The second arm ends the matter for a sheet that is not another player's, so the arms below
    /// it can speak of a relation. A friend gets buttons whatever ICan says, while requests need
    /// ICan, and adding needs a verified player too. For example, a friend with CanInvite and
    /// Invited gives a secondary "Cheamă din nou" and the red removal; an unverified stranger falls
    /// through to no buttons.
    /// </summary>
    public static (SheetButton? First, SheetButton? Second) Buttons(PlayerSheet sheet) => sheet switch
    {
        { Complete: true, IsMe: true } => (new(SocialVerb.Wardrobe, "Lucrurile mele", SheetButtonStyle.Primary), null),
        { Other: false } => (null, null),
        { Rel: Relation.Friend, CanInvite: true } => (sheet.Invited
            ? new(SocialVerb.Invite, "Cheamă din nou", SheetButtonStyle.Secondary)
            : new(SocialVerb.Invite, "Cheamă la masă", SheetButtonStyle.Primary), RemoveFriend),
        { Rel: Relation.Friend, CanJoin: true } => (sheet.Asked
            ? new(SocialVerb.AskJoin, "Cere din nou", SheetButtonStyle.Secondary)
            : new(SocialVerb.AskJoin, "Cere să intri la masă", SheetButtonStyle.Primary), RemoveFriend),
        { Rel: Relation.Friend } => (null, RemoveFriend),
        { ICan: true, Rel: Relation.Received } =>
            (new(SocialVerb.Accept, "Acceptă cererea", SheetButtonStyle.Primary), new(SocialVerb.Refuse, "Refuză", SheetButtonStyle.Secondary)),
        { ICan: true, Rel: Relation.Sent } => (null, new(SocialVerb.Cancel, "Retrage cererea", SheetButtonStyle.Secondary)),
        { ICan: true, Rel: Relation.None, Verified: true } => (new(SocialVerb.Add, "Adaugă la prieteni", SheetButtonStyle.Primary), null),
        _ => (null, null),
    };

    /// <summary>The note under the figures; the player's name, when it is said, is set in as written.</summary>
    public static string Note(PlayerSheet sheet) => sheet switch
    {
        { Loading: true } or { Known: false } => "",
        { IsMe: true } => "Așa te văd ceilalți jucători. Avatarul, rama, postavul, lemnul și piesele le poți schimba chiar de aici.",
        { Rel: Relation.Friend, CanInvite: true } => sheet.Invited
            ? "L-ai chemat la masă. Invitația ține 5 minute."
            : "Îl poți chema la masa la care stai.",
        { Rel: Relation.Friend, CanJoin: false } => "Sunteți prieteni: vă puteți chema unul pe altul la masă.",
        { Rel: Relation.Friend } => sheet.Asked
            ? "Ai cerut să intri la masă. Aștepți răspunsul gazdei."
            : "Stă la o masă cu prietenii la care mai e loc. Gazda hotărăște dacă intri.",
        { Rel: Relation.Blocked } => "L-ai blocat: nu-ți poate trimite cereri și nu te poate chema la masă.",
        { ICan: false } => "Salvează-ți contul (Contul meu, din meniu) ca să poți avea prieteni.",
        { Verified: false } => OutsideText.Insert(sheet.Name) + " joacă fără cont salvat, deci nu poate primi cereri de prietenie.",
        { Rel: Relation.Received } => "Ți-a trimis o cerere de prietenie.",
        { Rel: Relation.Sent } => "I-ai trimis o cerere. Deveniți prieteni când o acceptă.",
        _ => "Deveniți prieteni abia după ce îți acceptă cererea.",
    };
}
