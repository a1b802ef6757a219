/*
 * Lays out the centre of the menu once, in the constructor, in a block of fixed size, 1584 by 600
 * units, and from then on changes its contents or moves and scales it whole. ShowCards turns one
 * MenuCards value into four card faces, the streak pips and the missions bar. ShowBanner builds
 * its banner on first need. MenuScreen calls FitMenu on each tick, so a banner that comes or goes
 * changes the layout on the next one, and AnimateMenuIn until the entrance has settled.
 */
using static Vano.View.MenuCard;

namespace Vano.View;

/// <summary>The block in the middle of the main menu: the logo and the play buttons, four cards and the tables strip.</summary>
internal sealed class MenuBody
{
    private const float MenuHeroWidth = 700f;
    private const float PlayWidth = 620f;

    /// <summary>The empty strip left of the play buttons, which would make the centred block look shifted.</summary>
    private const float HeroMargin = (MenuHeroWidth - PlayWidth) / 2f;

    private const float MenuGap = 20f;
    private const float MenuStripHeight = 60f;
    private const float MenuStripGap = 16f;
    private const float CardsLeft = MenuHeroWidth + 24f;
    private const float CardsWidth = 2f * MenuCardWidth + MenuGap;
    /// <summary>
    /// Measured down from the block's top: two rows of 252, the gap of 20 between them and 16 more
    /// make 540, and the strip's 60 brings the block to 600.
    /// </summary>
    private const float StripTop = 2f * MenuCardHeight + MenuGap + MenuStripGap;
    private const float MenuBlockWidth = CardsLeft + CardsWidth;
    private const float MenuBlockHeight = StripTop + MenuStripHeight;
    private const float BannerRoom = 62f;
    private const float RiseSeconds = 0.35f;
    private const float CardStaggerSeconds = 0.05f;

    private static readonly Color EmptyPip = White.WithAlpha(0.14f);

    private readonly RectNode block;
    private readonly RectNode hero;
    private readonly MenuCard[] cards;
    private readonly RoundedShape[] pips;
    private readonly RectNode missionsFill;
    /// <summary>
    /// Both stay null until the first non-empty announcement, and are then kept and switched on or
    /// off.
    /// </summary>
    private RectNode? eventBanner;
    private VanoText? eventText;

    public MenuBody(RectNode content, MenuActions actions)
    {
        block = Place(NewRect("Panou", content), Anchor.Center, Vector2.Zero, new(MenuBlockWidth, MenuBlockHeight));
        hero = BuildHero(actions);
        // The order is fixed: BonusCard and its three neighbours read this array by index, so a
        // card that moves here must move there too. The array must also be filled before the pips,
        // the missions bar and the dot, which are attached to those cards' roots.
        cards =
        [
            MakeMenuCard(0, 0, "BONUS ZILNIC", "Vano/IconMeniuBonus", actions.OnBonus),
            MakeMenuCard(1, 0, "MISIUNILE ZILEI", "Vano/IconMeniuMisiuni", actions.OnMissions),
            MakeMenuCard(0, 1, "CLASAMENT", "Vano/IconMeniuClasament", actions.OnBoard),
            MakeMenuCard(1, 1, "TURNEUL DE SEARĂ", "Vano/CupaLoc1", actions.OnEvening),
        ];
        pips = [.. Enumerable.Range(0, Economy.DailyBonus.Length).Select(BuildPip)];
        missionsFill = MakeBar(PlaceOnProgressRow(NewRect("Bara", MissionsCard.Root), 0f, MenuBarWidth));
        MissionsDot = AttentionDot(MissionsCard.Root, "Punct de atentie", Gold, size: 18f, overhang: 2f);
        var strip = NewRect("Mese deschise", block);
        Place(strip, Anchor.TopLeft, new(CardsLeft, -StripTop), new(CardsWidth, MenuStripHeight));
        Tables = new TablesStrip(strip, actions.OnTables);
    }

    public TablesStrip Tables { get; }

    public RectNode MissionsDot { get; }

    private MenuCard BonusCard => cards[0];

    private MenuCard MissionsCard => cards[1];

    private MenuCard BoardCard => cards[2];

    private MenuCard EveningCard => cards[3];

    public void ShowCards(MenuCards info)
    {
        BonusCard.Show(CardFace.Bonus(info));
        MissionsCard.Show(CardFace.Missions(info));
        BoardCard.Show(CardFace.Board(info));
        EveningCard.Show(CardFace.Evening(info));
        for (var i = 0; i < pips.Length; i++)
        {
            // The day to claim is tested first, so it stands out even if the streak already covers
            // it. With BonusDay 3 and BonusStreak 2, pips 0 and 1 are gold, pip 2 is bright and
            // the rest are empty. Once claimed, BonusDay is 0, the index sought is -1 and no pip
            // is bright.
            pips[i].Color = i == info.BonusDay - 1 ? GoldBright.WithAlpha(0.55f) : i < info.BonusStreak ? Gold : EmptyPip;
        }

        // The floor of 1 keeps a total of 0 from dividing zero by zero, which would give the bar a
        // NaN width.
        SetXpBar(missionsFill, MenuBarWidth, (float)info.MissionsDone / Math.Max(info.MissionsTotal, 1));
    }

    /// <summary>Announces a server event over the block; an empty text takes the banner down.</summary>
    public void ShowBanner(string? text)
    {
        var shown = !string.IsNullOrEmpty(text);
        if (shown && eventBanner is null)
        {
            BuildBanner();
        }

        // With an empty text and no banner built yet, both lines do nothing.
        eventBanner?.Active = shown;
        eventText?.Text = text;
    }

    /// <summary>Scales the block, with its banner, to the room between the menu's bars.</summary>
    public void FitMenu(Vector2 room)
    {
        var banner = eventBanner is { Active: true } ? BannerRoom : 0f;
        // The tighter direction decides. A room of 1584 by 600 gives 1; with the banner up the
        // height needed is 662, and the scale drops to about 0.91. Below 0.75 the block stops
        // shrinking, and above 1.3 it stops growing.
        var scale = Math.Clamp(MathF.Min(room.X / MenuBlockWidth, room.Y / (MenuBlockHeight + banner)), 0.75f, 1.3f);
        block.Scale = new(scale);
        // The visible part begins 40 units inside the block, so its middle lies 20 right of the
        // block's: half the margin shifts it back. Half the banner's room lowers the block
        // likewise, and both shifts are scaled because the position is set outside the block's own
        // scale.
        block.Position = new Vector2(-HeroMargin, -banner) / 2f * scale;
    }

    /// <summary>The hero rises into place, and the cards follow one by one.</summary>
    public void AnimateMenuIn(float elapsed)
    {
        hero.Position = new(0f, -22f * (1f - EaseOut(elapsed / RiseSeconds)));
        for (var i = 0; i < cards.Length; i++)
        {
            // Card 0 starts after 0.05 s and card 3 after 0.2 s, so the last one lands at 0.55 s.
            // The fraction is negative before a card's turn and above 1 after it, so EaseOut has
            // to hold its end values. MenuScreen stops calling after 0.9 s, which must stay later
            // than the last landing.
            var risen = EaseOut((elapsed - CardStaggerSeconds * (i + 1)) / RiseSeconds);
            cards[i].Root.Position = cards[i].Home - new Vector2(0f, 26f * (1f - risen));
        }
    }

    private RectNode BuildHero(MenuActions actions)
    {
        var column = Place(NewRect("Joaca", block), Anchor.Left, Vector2.Zero, new(MenuHeroWidth, MenuBlockHeight));
        Place(Image(column, "Sigla", LoadSprite("Vano/Logo"), keepAspect: true), Anchor.Top, new(0f, 4f), new(497f, 355f));
        var play = StylePrimary(MakeButton(column, "Joacă", 40, actions.OnPlay));
        Place(play, Anchor.Bottom, new(0f, 102f), new(PlayWidth, 112f));
        HalfButton("Masă cu prietenii", -159f, actions.OnFriendsTable);
        HalfButton("Cum se joacă", 159f, actions.OnGuide);
        return column;

        // Two buttons of 302 centred 159 either side of the middle span -310 to 310, the 620 of
        // the play button above, with 16 between them.
        void HalfButton(string label, float x, Action onClick) =>
            Place(MakeButton(column, label, 27, onClick), Anchor.Bottom, new(x, 12f), new(302f, 74f));
    }

    private MenuCard MakeMenuCard(int column, int row, string title, string icon, Action? onClick) =>
        new(block, new(CardsLeft + (MenuCardWidth + MenuGap) * column, -(MenuCardHeight + MenuGap) * row), title, icon, onClick);

    private RoundedShape BuildPip(int day)
    {
        const float Gap = 8f;
        // One gap is added to the bar's width because the last pip needs none after it. With seven
        // days the pitch is about 54.3 and a pip about 46.3 wide, so the last one ends at 372,
        // flush with the button below.
        var pitch = (MenuBarWidth + Gap) / Economy.DailyBonus.Length;
        var pip = Shape(BonusCard.Root, $"Ziua {day + 1}", EmptyPip, 5f);
        PlaceOnProgressRow(pip.Node, pitch * day, pitch - Gap);
        return pip;
    }

    private void BuildBanner()
    {
        eventBanner = Place(NewRect("Eveniment", block), Anchor.Top, new(0f, BannerRoom), new(MenuBlockWidth, 48f));
        Stretch(Shape(eventBanner, "Fundal", new(0.2f, 0.14f, 0.03f, 0.94f), 24f));
        Stretch(Shape(eventBanner, "Contur", Gold, 24f, stroke: 2f));
        eventText = Label(eventBanner, "Text", FontBold, 22, TextAlign.Center, GoldBright);
        FitOneLine(Stretch(eventText, 26f, 0f, 26f, 0f), 15, 22);
        // The event's title is the server's.
        eventText.RichText = false;
    }
}
