namespace Velunari.Platform.Resources;

/// <summary>
/// A font face by name. <see cref="FilePath"/> is a TrueType/OpenType file; null means the
/// backend's built-in pixel face, which always works even on a machine with no fonts.
/// </summary>
public sealed record FontRef(string Name, string? FilePath)
{
    public bool IsBuiltInPixel => FilePath is null;
}
