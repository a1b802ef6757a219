namespace Vano.Core;

/// <summary>How fine a classic closing is: simple, big or special.</summary>
public enum ClosingCategory
{
    Simplu,
    Mare,
    Special,
}
