namespace Corvane.Engine;

/// <summary>A playing source as the listener hears it.</summary>
/// <param name="Source">What is playing.</param>
/// <param name="Gain">From 0 to 1, with distance and master volume taken in.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Cutoff">Hertz; infinite when nothing muffles it.</param>
public readonly record struct AudibleSound(SoundSource Source, float Gain, float Pan, float Cutoff);
