using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Character.Face;

/// <summary>
/// One character category: free pictures "K_i" and bought ones "KCompra_i", each a full
/// character-size canvas drawn in place against <see cref="Body"/>.
/// </summary>
public abstract class PartSet : IArtSet
{
    public abstract string Name { get; }
    public abstract int FreeCount { get; }
    public abstract int BoughtCount { get; }

    protected abstract void DrawFree(SKCanvas canvas, int index);
    protected abstract void DrawBought(SKCanvas canvas, int index);

    public void Draw(SKCanvas canvas, bool bought, int index)
    {
        if (bought) DrawBought(canvas, index); else DrawFree(canvas, index);
    }

    /// <summary>Where the option buttons' small forms look; null for the whole canvas.</summary>
    protected virtual SKRect? ThumbnailFocus => null;

    public void Paint(ArtOutput output)
    {
        var pictures = new List<(string, Action<SKCanvas>)>();
        for (var i = 0; i < FreeCount; i++)
        {
            var index = i;
            pictures.Add((RutasArte.Imagen(Name, i), c => DrawFree(c, index)));
        }
        for (var i = 0; i < BoughtCount; i++)
        {
            var index = i;
            pictures.Add((RutasArte.Imagen(Name + RutasArte.Compra, i), c => DrawBought(c, index)));
        }
        CategoryPictures.Paint(output, Name, pictures, ThumbnailFocus);
    }
}
