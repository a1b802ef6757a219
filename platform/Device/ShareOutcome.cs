namespace Vano.Platform;

/// <summary>What became of a text handed on to share.</summary>
public enum ShareOutcome
{
    /// <summary>Neither a sheet nor the clipboard took it.</summary>
    Failed,

    /// <summary>A share sheet opened with it.</summary>
    Opened,

    /// <summary>There was no sheet, and the text went, unseen, to the clipboard.</summary>
    Copied,
}
