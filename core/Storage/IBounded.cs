namespace Vano.Core;

/// <summary>A record whose texts and lists have sizes that no honest writer exceeds, and that a damaged text may.</summary>
public interface IBounded
{
    /// <summary>Cuts what is too long, at a cost in proportion to it. <see cref="Json.Read{T}"/> calls it on each record read.</summary>
    void KeepInBounds();
}
