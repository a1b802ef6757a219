namespace Vano.View;

internal sealed partial class CardView
{
    private const int UrgentBelowSeconds = 6;
    private const float AfterName = 6f;
    private const float AfterBadges = 14f;
    private const float SmallestBadges = 0.6f;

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
            LayNameLine(badgesWidth: badges.Show(info));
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

        // The avatar hides the ring's left end; without a faint track, what is left of it would be two loose lines.
        timerTrack.Color = timerBorder.Color.WithAlpha(0.3f);
        timer.Text = timed ? Digits(seconds) + " s" : "";
        timer.Color = urgent ? Danger : TextMain;
        timerTag.Position = new(TagRight - (atuBadge.Active ? atuBadge.Width + 6f : 0f), CardTagY);
    }

    /// <summary>The name shrinks to make room for the badges; once it is at its smallest, they shrink for it.</summary>
    private void LayNameLine(float badgesWidth)
    {
        var line = Root.Width - TextLeft - AfterName - AfterBadges;
        var leastName = MathF.Ceiling(name.PreferredWidth * SmallestName / NameSize) + 1f;
        var scale = Math.Clamp((line - leastName) / badgesWidth, SmallestBadges, 1f);
        var room = line - badgesWidth * scale;
        name.Node.Size = name.Node.Size with { X = room };
        badges.MoveTo(TextLeft + MathF.Min(name.PreferredWidth, room) + AfterName, scale);
    }
}
