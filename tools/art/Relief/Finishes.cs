/*
 * Holds the shared palette that the badge, trophy and wheel painters pick from by bare name. The
 * factory chosen for each entry decides how it reacts to light in Finish.Shade: metals and stones
 * show bands, enamels and matte stuffs do not. Entries are records, so a painter that needs a
 * variant makes a copy using "with", as Badges.Chip does.
 */
namespace Vano.Art;

/// <summary>The metals, stones, enamels and plain stuffs that reliefs are made of.</summary>
internal static class Finishes
{
    /// <summary>
    /// Metals spell out dark, body and light, because their shadows and lights may differ in hue
    /// from the body.
    /// </summary>
    public static readonly Finish Gold = Finish.Metal("#7A3A06", "#F0B232", "#FFF4B8");
    public static readonly Finish Silver = Finish.Metal("#48526A", "#BCC6D6", "#FFFFFF");
    public static readonly Finish Bronze = Finish.Metal("#54240E", "#C4783E", "#FFD6A8");
    public static readonly Finish Platinum = Finish.Metal("#3E6880", "#B4DCEA", "#FFFFFF");
    public static readonly Finish RoseGold = Finish.Metal("#803C34", "#EDA48C", "#FFEADC");
    public static readonly Finish Steel = Finish.Metal("#242A38", "#8490A4", "#E6EEF8");
    public static readonly Finish Iron = Finish.Metal("#0C0C12", "#383A46", "#9498AA");
    public static readonly Finish Brass = Finish.Metal("#4E3410", "#BE9240", "#F8E4A0");

    /// <summary>
    /// Stones give only the body and derive the rest. Ruby's brightness of about 85 percent becomes
    /// about 36 in the dark tone, while the light tone would pass 100 and is capped there.
    /// </summary>
    public static readonly Finish Ruby = Finish.Stone("#D81E3C");
    public static readonly Finish Sapphire = Finish.Stone("#2A62E0");
    public static readonly Finish Emerald = Finish.Stone("#16B060");
    public static readonly Finish Amethyst = Finish.Stone("#9A4CE8");
    public static readonly Finish Topaz = Finish.Stone("#FF9A22");
    public static readonly Finish Quartz = Finish.Stone("#F8A0BE");
    public static readonly Finish Ice = Finish.Stone("#9AD4FA");
    public static readonly Finish Diamond = Finish.Stone("#D8ECFF");

    public static readonly Finish Navy = Finish.Enamel("#22347A");
    public static readonly Finish Midnight = Finish.Enamel("#161C48");
    public static readonly Finish Crimson = Finish.Enamel("#C4222E");
    public static readonly Finish Wine = Finish.Enamel("#74142C");
    public static readonly Finish Plum = Finish.Enamel("#4C1E88");
    public static readonly Finish Azure = Finish.Enamel("#2E7CE0");
    public static readonly Finish Teal = Finish.Enamel("#128C96");
    public static readonly Finish Jade = Finish.Enamel("#2EA876");
    public static readonly Finish Pink = Finish.Enamel("#F8689C");
    public static readonly Finish Orange = Finish.Enamel("#F5761C");
    public static readonly Finish Lemon = Finish.Enamel("#FFD648");
    /// <summary>
    /// Even a body this dark gets a visible light tone, since 18 is added to its scaled brightness:
    /// about 16 percent becomes 37.
    /// </summary>
    public static readonly Finish Onyx = Finish.Enamel("#201E28");
    public static readonly Finish Pearl = Finish.Enamel("#F4E8EE");
    public static readonly Finish Ivory = Finish.Enamel("#F6ECD4");

    public static readonly Finish Walnut = Finish.Matte("#96582C");
    public static readonly Finish Bark = Finish.Matte("#5C3A20");
    public static readonly Finish Moss = Finish.Matte("#5CA83C");
    public static readonly Finish Cream = Finish.Matte("#F2D8B0");
}
