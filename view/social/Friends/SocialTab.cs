namespace Vano.View;

/// <summary>The friends window's tabs, in the order of their buttons.</summary>
internal enum SocialTab
{
    Friends,

    /// <summary>Friend requests received and sent.</summary>
    Requests,
    Search,
    Blocked,
}
