namespace Vano.View;

/// <summary>The points of one meld on the rack, and the screen point on which their badge is centred.</summary>
internal readonly record struct RackBadge(Vector2 Screen, int Points);
