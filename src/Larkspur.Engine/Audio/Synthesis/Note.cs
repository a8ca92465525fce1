namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>A note of a score; its start and length are counted in steps.</summary>
public readonly record struct Note(float Hz, float Start, float Length);
