namespace Vano.View;

internal sealed partial class CardView
{
    private const int UrgentBelowSeconds = 6;
    private const float BadgeStep = 41f;
    private const float LeagueStep = 46f;
    private const float HostStep = 42f;

    /// <summary>What the avatar, the level badge and the margins leave less for the name.</summary>
    private const float BesideName = 164f;

    private static readonly Color TimedRingColor = new(0.6f, 0.61f, 0.64f);

    private (PlayerCard Info, bool Timed, float Width, int Language)? shown;

    /// <summary>Called every frame: only the timer's ring moves unless something else has changed.</summary>
    public void Fill(PlayerCard info)
    {
        var timed = info.TimeFraction >= 0f;
        if (timed)
        {
            timerBorder.Remaining = info.TimeFraction;
        }

        var wanted = (info with { TimeFraction = 0f, Seconds = timed ? info.Seconds : 0 }, timed, Root.Width, Limba.Current);
        var changed = shown != wanted;
        // A private picture that has not come is asked for again from time to time.
        if (changed || IsPrivateAvatar(info.Avatar))
        {
            avatars.ShowAvatar(photo, initial, info.Avatar);
        }

        if (changed)
        {
            shown = wanted;
            WriteTexts(info);
            PaintTurn(info, timed);
            ShowAtu(info.HasAtu);
            ShowTimer(timed, info.Seconds);
            LayBadges(info, left: FitName(info) + 6f);
        }
    }

    private void WriteTexts(PlayerCard info)
    {
        name.Text = info.Name;
        initial.Text = InitialOf(info.Name);
        score.Text = Digits(info.Total) + (info.ShowRound ? "   <color=#F2C14F>+" + Digits(info.RoundPoints) + "</color>" : "");
        warningText.Text = info.TilesLeftWarning switch
        {
            <= 0 => "",
            1 => "o piesă!",
            var tiles => Digits(tiles) + " piese!",
        };
    }

    /// <summary>The seat in turn is lit, unless its timer already marks it.</summary>
    private void PaintTurn(PlayerCard info, bool timed)
    {
        var lit = info.Active && !timed;
        if (plate is null)
        {
            (border.Color, border.Stroke) = lit ? (Gold, 3f) : (Hairline, 2f);
        }
        else
        {
            plate.Sprite = lit ? cardActiveSprite : cardSprite;
        }

        ApplyFrame(ring, info.Frame, timed ? TimedRingColor : lit ? Gold : CardRingColor, avatar, CardFrameFit);
        name.Color = info.Active ? GoldBright : TextMain;
    }

    private void ShowAtu(bool hasAtu)
    {
        atuBadge.Active = hasAtu;
        atuBadge.Size = new(MathF.Max(AtuMinWidth, MathF.Ceiling(atuWord.PreferredWidth) + 34f), CardTagHeight);
    }

    private void ShowTimer(bool timed, int seconds)
    {
        var urgent = seconds < UrgentBelowSeconds;
        timerBorder.Node.Active = timerTag.Active = timed;
        timerBorder.Color = timerTagEdge.Color = urgent ? Danger : Gold;
        timer.Text = timed ? Digits(seconds) + " s" : "";
        timer.Color = urgent ? Danger : TextMain;
        timerTag.Position = new(TagRight - (atuBadge.Active ? atuBadge.Width + 6f : 0f), CardTagY);
    }

    /// <summary>Gives the name the room that the badges leave.</summary>
    /// <returns>Where the name ends.</returns>
    private float FitName(PlayerCard info)
    {
        var badges = (info.Host ? HostStep : 0f)
            + (info.Verified || info.Vip ? BadgeStep : 0f)
            + (info.Medal > 0 ? BadgeStep : 0f);
        var room = Root.Width - BesideName - badges;
        name.Node.Size = name.Node.Size with { X = room };
        return TextLeft + MathF.Min(name.PreferredWidth, room);
    }

    private void LayBadges(PlayerCard info, float left)
    {
        SetMedal(medal, info.Medal);
        verified.Node.Active = info.Verified || info.Vip;
        VipBadge(verified, info.Vip);
        SetLevelBadge(levelBadge, levelText, info.Level);
        SetLeagueTag(league, info.League);
        hostIcon.Active = info.Host;

        medal.Node.Position = new(left, BadgeY);
        left += medal.Node.Active ? BadgeStep : 0f;
        verified.Node.Position = new(left, BadgeY);
        left += verified.Node.Active ? BadgeStep : 0f;
        levelBadge.Node.Position = new(left, BadgeY);
        league.Root.Position = new(left + 42f, -11f);
        left += league.Root.Active ? LeagueStep : 0f;
        hostIcon.Position = new(left + 61f, -24f);
    }
}
