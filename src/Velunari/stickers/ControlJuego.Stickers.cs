using Velunari.Data;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Adds a sticker of an option of "animal" or "extra", or a text sticker ("texto"). Stickers are not made yet.</summary>
    public void CrearDragables(string categoria)
    {
        sonidoClick();
        Engine.Log.Info($"CrearDragables(\"{categoria}\"): stickers are not available yet.");
    }

    /// <summary>Empties the sticker layer and rebuilds it from a list; the layer is left shown.</summary>
    public void colocarObjetoDragrable(List<ObjetoDragable> objetosDragables)
    {
        ObjetosDrag.SetActive(true);
        foreach (var hijo in ObjetosDrag.Children.ToList()) Engine.Destroy(hijo);
        if (objetosDragables.Count > 0)
            Engine.Log.Info($"colocarObjetoDragrable: {objetosDragables.Count} stickers are not shown; stickers are not available yet.");
    }
}
