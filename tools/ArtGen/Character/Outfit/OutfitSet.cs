using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Character.Outfit;

/// <summary>
/// One clothing category: free pictures "K_i" and bought ones "KCompra_i", each a full
/// character-size canvas drawn in place against <see cref="Body"/>.
/// </summary>
public abstract class OutfitSet : IArtSet
{
    public abstract string Name { get; }
    internal abstract IReadOnlyList<Action<SKCanvas>> Free { get; }
    internal abstract IReadOnlyList<Action<SKCanvas>> Bought { get; }

    /// <summary>Where the option buttons' small forms look; null for the whole canvas.</summary>
    protected virtual SKRect? ThumbnailFocus => null;

    public void Paint(ArtOutput output)
    {
        var pictures = new List<(string, Action<SKCanvas>)>();
        var free = Free;
        var bought = Bought;
        for (var i = 0; i < free.Count; i++) pictures.Add((RutasArte.Imagen(Name, i), free[i]));
        for (var i = 0; i < bought.Count; i++) pictures.Add((RutasArte.Imagen(Name + RutasArte.Compra, i), bought[i]));
        CategoryPictures.Paint(output, Name, pictures, ThumbnailFocus);
    }
}
