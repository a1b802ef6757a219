namespace Vano.Platform;

/// <summary>A sound as a voice was asked to play it: volume from 0 to 1, pitch as a speed factor, delay in seconds.</summary>
public readonly record struct Playback(Sound Sound, float Volume, float Pitch, float Delay);
