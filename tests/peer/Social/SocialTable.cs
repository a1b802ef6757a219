namespace Vano.Peer;

/// <summary>A friends' table as a test describes it to the social part: its code, and the account in each seat.</summary>
public sealed class SocialTable
{
    public string Code = "";
    public string[] Ids = [];
}
