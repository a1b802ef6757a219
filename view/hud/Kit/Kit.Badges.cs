namespace Vano.View;

internal static partial class Kit
{
    /// <summary>From this tier on, a level badge wears a crest and has its number lower.</summary>
    private const int FirstCrestedTier = 3;

    private static readonly string[] MedalMetals = ["aur", "argint", "bronz"];

    private static Sprite? VerifiedSprite => LoadSprite("Vano/IconVerificat");

    /// <summary>A level badge and its number, for the caller to place.</summary>
    public static (ImageGraphic Badge, VanoText Number) MakeLevelBadge(RectNode parent, int fontSize)
    {
        var badge = Image(parent, "Insigna nivel", sprite: null, keepAspect: true);
        var number = Stretch(Label(badge.Node, "Cifra", FontBold, fontSize, TextAlign.Center, White));
        number.BestFit = (7, fontSize);
        number.Shadow = new TextShadow(Color.Black.WithAlpha(0.75f), new(0f, -1.2f));
        return (badge, number);
    }

    /// <summary>Shows a level; 0 hides the badge.</summary>
    public static void SetLevelBadge(ImageGraphic badge, VanoText number, int level)
    {
        badge.Node.Active = level > 0;
        if (level < 1)
        {
            return;
        }

        var tier = Levels.Tier(level);
        SetSprite(badge, LoadSprite("Vano/Nivel" + (tier + 1)));
        number.Text = Digits(level);
        var (low, high) = tier < FirstCrestedTier ? (0.37f, 0.83f) : (0.26f, 0.7f);
        Span(number, new(0.24f, low), new(0.76f, high));
    }

    public static string LevelTitle(int level) => $"Nivelul {level}   ·   {Levels.TierNames[Levels.Tier(level)]}";

    /// <summary>The mark of a saved account, or of a VIP (see <see cref="VipBadge"/>). It starts hidden.</summary>
    public static ImageGraphic MakeVerifiedIcon(RectNode parent, Vector2 anchor, Vector2 position, float size) =>
        HiddenMark(Image(parent, "Cont verificat", VerifiedSprite, keepAspect: true), anchor, position, size);

    public static void VipBadge(ImageGraphic? icon, bool vip)
    {
        if (icon is not null)
        {
            SetSprite(icon, (vip ? LoadSprite("Vano/IconVip") : null) ?? VerifiedSprite);
        }
    }

    /// <summary>The little house of a table's host, positioned by its centre. It starts hidden.</summary>
    public static ImageGraphic MakeHostIcon(RectNode parent, Vector2 anchor, Vector2 position, float size)
    {
        var icon = Image(parent, "Casuta gazdei", LoadSprite("Vano/IconGazda"), keepAspect: true);
        HiddenMark(icon, anchor, position, size).Node.Pivot = Anchor.Center;
        return icon;
    }

    public static ImageGraphic MakeMedalIcon(RectNode parent, Vector2 anchor, Vector2 position, float size) =>
        HiddenMark(Image(parent, "Medalie", sprite: null, keepAspect: true), anchor, position, size);

    /// <summary>Shows a medal: 1 to 3 are a week's gold, silver and bronze, 11 to 13 a month's. Other codes hide it.</summary>
    public static void SetMedal(ImageGraphic image, int code)
    {
        SetSprite(image, MedalSprite(code));
        image.Node.Active = image.Enabled;
    }

    public static Sprite? MedalSprite(int code) =>
        IsMedal(code) ? LoadSprite("Vano/IconMedalie" + (IsMonthMedal(code) ? "Luna" : "") + MedalPlace(code)) : null;

    public static string MedalName(int code) => IsMedal(code)
        ? "medalia de " + MedalMetals[MedalPlace(code) - 1] + (IsMonthMedal(code) ? " a lunii" : " a săptămânii")
        : "";

    /// <summary>A league's pill. It starts hidden.</summary>
    public static LeagueTag MakeLeagueTag(RectNode parent, Vector2 anchor, Vector2 position, Vector2 size, int fontSize)
    {
        var root = Place(NewRect("Liga", parent), anchor, position, size);
        root.Active = false;
        return new LeagueTag(
            root,
            Stretch(Shape(root, "Fundal", White, size.Y / 2f)),
            Stretch(Shape(root, "Contur", White, size.Y / 2f, stroke: 2f)),
            Stretch(Raw(Label(root, "Text", FontBold, fontSize, TextAlign.Center, White))));
    }

    /// <summary>Shows a league, counted from 1. Any other number hides the pill.</summary>
    public static void SetLeagueTag(LeagueTag tag, int league)
    {
        tag.Root.Active = league >= 1 && league <= LeagueColors.Length;
        if (!tag.Root.Active)
        {
            return;
        }

        var color = LeagueColors[league - 1];
        tag.Back.Color = color.WithAlpha(0.2f);
        tag.Outline.Color = color.WithAlpha(0.85f);
        tag.Text.Color = color;
        tag.Text.Text = Rating.LeagueShort[league - 1];
    }

    private static int MedalPlace(int code) => code % 10;

    private static bool IsMedal(int code) => MedalPlace(code) is >= 1 and <= 3;

    private static bool IsMonthMedal(int code) => code > 9;

    private static ImageGraphic HiddenMark(ImageGraphic mark, Vector2 anchor, Vector2 position, float size)
    {
        mark.Node.Active = false;
        return Place(mark, anchor, position, new(size));
    }
}
