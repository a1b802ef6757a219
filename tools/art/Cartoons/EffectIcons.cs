namespace Vano.Art;

/// <summary>The shop's pictures of the effects that play when tiles are laid.</summary>
internal sealed class EffectIcons() : CartoonFamily("effects", size: 184);
