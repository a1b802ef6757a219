namespace Vano.Platform;

/// <summary>Where something stands and which way it is turned.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation);
