namespace Vano.View;

// News from the table shares the message line with the turn's advice, which would overwrite it within the same frame.
// So the advice waits until the news has been read. Anything else that is said replaces both at once.
public sealed partial class MasaVano
{
    private const float NoticeSeconds = 3f;

    private string? shownNotice;
    private float noticeUntil;
    private string? waitingAdvice;

    private bool NoticeShows => shownNotice is not null && hud.MessageText == shownNotice;

    private void ShowNotice(string text)
    {
        Say(text);
        shownNotice = hud.MessageText;
        noticeUntil = Now + NoticeSeconds;
        waitingAdvice = null;
    }

    private void Advise(string advice)
    {
        if (NoticeShows)
        {
            waitingAdvice = advice;
        }
        else
        {
            Say(advice);
        }
    }

    private void NoticeTick()
    {
        if (shownNotice is null || Now < noticeUntil)
        {
            return;
        }

        if (NoticeShows)
        {
            Say(waitingAdvice);
        }
        shownNotice = null;
    }
}
