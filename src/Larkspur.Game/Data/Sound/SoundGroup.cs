namespace Larkspur.Game.Data;

/// <summary>Interchangeable clips behind one name.</summary>
public sealed record SoundGroup(string soundKey, AudioSource audioSource, List<AudioClip> clips);
