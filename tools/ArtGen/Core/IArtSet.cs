namespace ArtGen.Core;

/// <summary>
/// One group of pictures (a category, the icons, the sounds...). Every public class that
/// implements this and has a parameterless constructor is found and run by the generator,
/// so adding a set needs no registration. A set must be deterministic: same code, same files.
/// </summary>
public interface IArtSet
{
    /// <summary>A short name for logs and --only.</summary>
    string Name { get; }
    void Paint(ArtOutput output);
}
