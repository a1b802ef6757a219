namespace Vano.View;

/// <summary>One thing the link heard, for the main thread to act on.</summary>
/// <param name="Message">Set only for <see cref="NetSignal.Message"/>.</param>
/// <param name="Text">The raw JSON of a message, or why the link closed; null when it opened.</param>
internal readonly record struct NetItem(NetSignal Signal, ServerMessage? Message, string? Text);
