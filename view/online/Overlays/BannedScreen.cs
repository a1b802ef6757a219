namespace Vano.View;

/// <summary>What a suspended account sees instead of the game: how long, why, and whom to write to. It has no button.</summary>
internal sealed class BannedScreen : HudScreen
{
    private readonly VanoText left;
    private readonly VanoText why;
    private readonly VanoText help;

    public BannedScreen(RectNode canvas) : base(canvas, "Cont suspendat")
    {
        BusyOverlay.Opaque(Root);
        BusyOverlay.Centred(Label(Root, "Titlu", FontTitle, 46, TextAlign.Center, GoldBright, "Contul tău e suspendat"), 150f, 70f);
        left = BusyOverlay.Centred(Label(Root, "Cat mai tine", FontBold, 30, TextAlign.Center, TextMain), 70f, 50f);
        why = FitOneLine(BusyOverlay.Centred(Label(Root, "Motiv", FontRegular, 27, TextAlign.Center, Warning), 10f, 44f), 18, 27);
        help = BusyOverlay.Centred(Label(Root, "Ajutor", FontRegular, 24, TextAlign.Center, TextDim), -90f, 100f);
    }

    /// <param name="seconds">Of the suspension left; negative for one without end.</param>
    /// <param name="reason">The server's words, shown as written.</param>
    /// <param name="name">The player's name in the game.</param>
    public void Show(int seconds, string reason, string name, string supportMail)
    {
        left.Text = seconds < 0 ? "Suspendarea e fără termen." : $"Suspendarea mai ține {Moderation.BanLeft(seconds).Replace("încă ", "")}.";
        why.Text = reason.Length == 0 ? "" : "Motivul: " + OutsideText.Insert(reason);
        help.Text = "Cât ține suspendarea nu poți juca la nicio masă.\nDacă crezi că e o greșeală, scrie la "
            + InGold(OutsideText.Insert(supportMail)) + " și spune numele tău din joc"
            + (name.Length == 0 ? "." : $": <color=#F8F5ED>{OutsideText.Insert(name)}</color>");
        Open();
    }
}
