namespace Velunari.Platform.Resources;

/// <summary>A sound file the audio service can play.</summary>
public sealed record SoundClip(string Name, string FilePath);
