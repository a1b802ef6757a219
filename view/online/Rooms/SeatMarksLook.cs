namespace Vano.View;

/// <summary>The measures of a <see cref="SeatMarks"/>: everything is placed from one anchor of its parent.</summary>
/// <param name="Face">The middle of the avatar, from the anchor.</param>
/// <param name="InitialSize">The size of the initial that stands for a missing picture.</param>
/// <param name="RingAlpha">How strongly the plain white frame shows.</param>
/// <param name="MarkY">The height of the marks' row from the anchor; <see cref="SeatMarks.LineUp"/> places them along it.</param>
/// <param name="NameLeast">The smallest size to which a long name shrinks.</param>
internal readonly record struct SeatMarksLook(
    Vector2 Anchor,
    Vector2 Face,
    float FaceRadius,
    int InitialSize,
    float RingRadius,
    float RingStroke,
    float RingAlpha,
    float MarkSize,
    float MarkY,
    int NameSize,
    int NameLeast,
    TextAlign NameAlign,
    Vector2 NameAt,
    Vector2 NameBox);
