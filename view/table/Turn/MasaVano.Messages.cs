namespace Vano.View;

// The message line. News from the table shares it with the turn's advice, which would overwrite the news within the same frame.
// So the advice waits until the news has been read. Anything else that is said replaces both at once.
public sealed partial class MasaVano
{
    private const float NoticeSeconds = 3f;

    private string? shownNotice;
    private double noticeUntil;
    private string? waitingAdvice;

    private bool NoticeShows => shownNotice is not null && hud.MessageText == shownNotice;

    private void Say(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            hud.SetMessage(text);
        }
    }

    /// <summary>For remarks that must not push aside a lesson's instruction.</summary>
    private void SayOutsideTutorial(string text) => Say(Tutorial ? null : text);

    /// <summary>The common way to turn a player's action down.</summary>
    private void Refuse(string? text)
    {
        Say(text);
        PlayRefusal();
    }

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
