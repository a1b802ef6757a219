namespace Vano.View;

internal sealed partial class HudVano
{
    private readonly EndScreen endPanel;

    /// <summary>The results of a round are shown; those of a match do not count.</summary>
    public bool RoundEndOpen => endPanel.IsOpen && !endPanel.MatchEnded;

    /// <summary>What the round on show brought the player.</summary>
    public EndProgress RoundEndProgress => endPanel.Progress;

    public void ShowRoundEnd(
        string title, string subtitle, IReadOnlyList<RoundRow> rows, bool withTrophy, EndProgress progress) =>
        endPanel.ShowEnd(title, subtitle, rows, withTrophy, match: false, progress);

    public void ShowMatchEnd(string title, string subtitle, IReadOnlyList<RoundRow> rows, bool withTrophy) =>
        endPanel.ShowEnd(title, subtitle, rows, withTrophy, match: true, new EndProgress());

    public void SetEndButtons(string primaryLabel, bool primaryEnabled) => endPanel.SetPrimary(primaryLabel, primaryEnabled);

    /// <param name="sent">False offers the request again, after one that failed.</param>
    public void SetEndFriendSent(int seat, bool sent = true) => endPanel.MarkFriendSent(seat, sent);

    /// <summary>The history goes with the panel, or it would cover a round that the server has started.</summary>
    public void HideRoundEnd()
    {
        endPanel.Hide();
        HideHistory();
    }

    private EndScreen BuildEndPanel(HudActions actions) => Add(new EndScreen(canvasRect, Avatars, new EndActions(
        actions.OnNewRound,
        actions.OnNewTable,
        actions.OnLeaveTable,
        OnClose: () => OnEndClose?.Invoke(),
        OnFriend: seat => OnEndFriend?.Invoke(seat),
        OnHistory: () => OnOpenHistory?.Invoke())));
}
