namespace Vano.View;

/// <summary>The colours of a button: its face from top to bottom, outline, lit rim, label, gloss and label shadow.</summary>
internal readonly record struct ButtonSkin(
    Color Top, Color Bottom, Color Edge, Color Rim, Color Text, float Gloss, Color TextShade = default);
