namespace Vano.Core;

/// <summary>A server event or state does not fit the replica, whose round can no longer be trusted.</summary>
public sealed class ReplicaMismatchException(string detail)
    : InvalidOperationException($"Replica nu mai e la fel cu serverul: {detail}.");
