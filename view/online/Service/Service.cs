/*
 * Lists the HTTP services that ServiceCall can post to, each with its own time limit, answer limit
 * and wording for refusals. ServerAddress.Of puts the path straight after the server's web
 * address, from which trailing slashes are trimmed, so a path must begin with a slash. The refusal
 * texts come into play only when no answer could be read; an answer that was read brings its own
 * error.
 */
namespace Vano.View;

/// <summary>One of the server's HTTP services.</summary>
/// <param name="TooManyText">What status 429 tells the player. Without a text it counts as no answer.</param>
/// <param name="NotFoundText">The same for status 404.</param>
/// <param name="AnswerLimit">The most bytes that an answer may hold; a longer one counts as no answer.</param>
internal sealed record Service(
    string Path, int TimeoutSeconds, string? TooManyText = null, string? NotFoundText = null, int AnswerLimit = Http.AnswerLimit)
{
    /// <summary>
    /// Services share these texts, so a changed wording reaches all that name it. The waiting times
    /// are only told to the player; ServiceCall does not count them.
    /// </summary>
    private const string TooManyTries = "Prea multe încercări. Așteaptă 10 minute.";
    private const string TooManyLinkTries = "Prea multe încercări. Așteaptă câteva minute.";
    private const string TooManyRequests = "Prea multe cereri. Așteaptă un minut.";

    /// <summary>
    /// ServerAddress also builds the other addresses from this path, cutting its length off the end
    /// and appending theirs.
    /// </summary>
    public static readonly Service Sync = new("/api/sync", 10);
    /// <summary>
    /// The server holds this request open until it has something to tell, hence the long limit.
    /// After a failed transfer WaitForAdmin pauses 8 seconds before it asks again.
    /// </summary>
    public static readonly Service AdminWait = new("/api/wait", 40);
    public static readonly Service AccountSave = new("/api/cont/nou", 12, TooManyTries);
    public static readonly Service LogIn = new("/api/cont/intra", 12, TooManyTries);
    public static readonly Service LogOut = new("/api/cont/iesi", 12, TooManyTries);
    public static readonly Service Mail = new("/api/cont/mail", 15, TooManyTries);
    public static readonly Service MailCode = new("/api/cont/mail/cod", 15, TooManyTries);
    public static readonly Service ForgotPassword = new("/api/cont/uitat", 15, TooManyTries);
    public static readonly Service NewPassword = new("/api/cont/parola", 15, TooManyTries);
    /// <summary>
    /// A 404 here tells the player that the server cannot delete accounts yet, in place of the
    /// no-connection text.
    /// </summary>
    public static readonly Service AccountDelete =
        new("/api/cont/sterge", 12, TooManyTries, "Serverul nu știe încă să șteargă conturi. Încearcă mai târziu.");
    public static readonly Service LinkNew = new("/api/link/new", 10, TooManyLinkTries);
    public static readonly Service LinkUse = new("/api/link/use", 10, TooManyLinkTries);
    public static readonly Service Rename = new("/api/name", 10);
    public static readonly Service Tables = new("/api/mese", 8);
    public static readonly Service Board = new("/api/clasament", 10);
    public static readonly Service GiftCode = new("/api/cod", 10);
    public static readonly Service Evening = new("/api/turneu", 10, TooManyRequests);
    public static readonly Service Club = new("/api/club", 10, TooManyRequests);
    public static readonly Service Social = new("/api/prieteni", 10, TooManyRequests);
    /// <summary>
    /// The limit is passed by name, which skips both texts and leaves them null.
    /// </summary>
    public static readonly Service Avatar = new("/api/avatar", 15, AnswerLimit: Http.PictureLimit);
    public static readonly Service Push = new("/api/push", 10);
    public static readonly Service Errors = new("/api/erori", 10);
}
