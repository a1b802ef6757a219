namespace Vano.View;

/// <summary>How the player stands to another one, as the friends service numbers it.</summary>
internal static class Relation
{
    public const int None = 0;
    public const int Friend = 1;

    /// <summary>The player asked the other to be friends.</summary>
    public const int Sent = 2;

    /// <summary>The other asked the player.</summary>
    public const int Received = 3;

    /// <summary>The player blocked the other.</summary>
    public const int Blocked = 4;

    /// <summary>Where a name stands in an answer's lists; a later list wins when it stands in several.</summary>
    public static int Of(string name, SocialResponse answer)
    {
        var relation = None;
        foreach (var (list, code) in (ReadOnlySpan<(SocialPlayer[], int)>)
            [(answer.Friends, Friend), (answer.Outgoing, Sent), (answer.Incoming, Received), (answer.Blocked, Blocked)])
        {
            if (Array.Exists(list, player => player.Name == name))
            {
                relation = code;
            }
        }

        return relation;
    }
}
