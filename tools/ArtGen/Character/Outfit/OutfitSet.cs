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

    public void Paint(ArtOutput output)
    {
        var free = Free;
        var bought = Bought;
        for (var i = 0; i < free.Count; i++)
            output.Draw(RutasArte.Imagen(Name, i), Body.Width, Body.Height, free[i]);
        for (var i = 0; i < bought.Count; i++)
            output.Draw(RutasArte.Imagen(Name + RutasArte.Compra, i), Body.Width, Body.Height, bought[i]);
    }
}
