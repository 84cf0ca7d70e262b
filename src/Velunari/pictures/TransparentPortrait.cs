using System.Numerics;

namespace Velunari.Pictures;

/// <summary>
/// The character alone as a picture: its parts drawn off screen in their layer order, tints, flips
/// and positions exactly as the editor shows them, without the background, on a transparent ground,
/// at the parts' own resolution (their pictures are 1024 x 1536). Stickers may come along; the
/// picture then widens to the whole sticker area at the same sharpness.
/// </summary>
public static class TransparentPortrait
{
    /// <summary>Pixels across the figure at full size: the width of a part's picture.</summary>
    public const int AnchoCompleto = 1024;
    public const string Figura = "FiguraPersonaje";
    public const string CapaPegatinas = "ObjetosDrag";

    /// <param name="engine">The editor's engine.</param>
    /// <param name="conPegatinas">Whether the stickers placed on the picture come along.</param>
    /// <param name="escala">1 for the parts' own resolution, less for a smaller picture.</param>
    /// <exception cref="InvalidOperationException">The editor shows no character.</exception>
    public static OffscreenPicture Dibujar(Engine engine, bool conPegatinas, float escala = 1f)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (!(escala > 0 && escala <= 1)) throw new ArgumentOutOfRangeException(nameof(escala), escala, "the scale goes from above 0 to 1");
        var figura = engine.Find(Figura) ?? throw new InvalidOperationException("the editor shows no character to draw");
        // The picture is the character's, not the zoomed view of it.
        using var sinVista = engine.WithoutViews();
        var (min, max) = Engine.WorldBounds(figura);
        var pixelesPorUnidad = AnchoCompleto * escala / (max.X - min.X);

        var objetos = new List<GameObject> { figura };
        // The layer may be hidden (saving hides it); its stickers are still the character's.
        var pegatinas = conPegatinas
            ? engine.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == CapaPegatinas && !o.IsDestroyed)
            : null;
        if (pegatinas != null && pegatinas.Children.Any(s => s.ActiveSelf))
        {
            objetos.AddRange(pegatinas.Children);
            var (pmin, pmax) = Engine.WorldBounds(pegatinas);
            (min, max) = (Vector2.Min(min, pmin), Vector2.Max(max, pmax));
        }
        var ancho = (int)MathF.Round((max.X - min.X) * pixelesPorUnidad);
        var alto = (int)MathF.Round((max.Y - min.Y) * pixelesPorUnidad);
        return engine.DrawOffscreen(objetos, min, max, ancho, alto);
    }
}
