namespace Vano.View;

/// <summary>What the open-tables window shows.</summary>
internal sealed record TablesInfo
{
    /// <summary>At most five, in the server's order; null while no list is loaded.</summary>
    public TableRow[]? Rows { get; init; }

    /// <summary>Tables left out beyond the rows.</summary>
    public int More { get; init; }

    /// <summary>The line under the title; null while no list is loaded.</summary>
    public string? Status { get; init; }

    /// <summary>A list has come at least once.</summary>
    public bool Loaded { get; init; }

    /// <summary>Why the list could not be had, while none ever came; otherwise null.</summary>
    public string? Error { get; init; }
}
