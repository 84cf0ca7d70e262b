namespace Velunari.Platform.Resources;

/// <summary>
/// The app's packaged resources, addressed by paths without extension relative to the
/// resource root ("Sprites/piel/piel_0"). Everything is loaded once and cached.
/// </summary>
public interface IResources
{
    /// <summary>One picture, or null when the path holds none.</summary>
    Sprite? Load(string path);
    /// <summary>
    /// The collection at a path "dir/base": every picture "dir/base_N", ordered by the number N
    /// ("_10" after "_9"); empty when there are none.
    /// </summary>
    IReadOnlyList<Sprite> LoadAll(string path);
    /// <summary>The font at a path ("fuentes/arial"); never null: an unknown face falls back to the default one.</summary>
    FontRef LoadFont(string path);
    /// <summary>A sound clip ("Sounds/click"), or null.</summary>
    SoundClip? LoadSound(string path);
}
