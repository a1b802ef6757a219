namespace Vano.Art;

/// <summary>The icons of the main menu's cards and navigation bar.</summary>
internal sealed class MenuIcons() : CartoonFamily("menu", size: 128);
