using System.Numerics;
using Velunari.Data;
using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The editor's start-up: the stored data it reads once, the start position of every movable part,
/// the bought items split into owned and not yet owned, the shop filled and the music button named.
/// </summary>
internal sealed class EditorStartup(ControlJuego control)
{
    /// <summary>A control can be tapped in the very frame the editor appears, before its start-up.</summary>
    public void Awake()
    {
        control.manager = ManejadorDatos.Instance;
        _ = control.Modelo;
    }

    public void Start()
    {
        control.manager = ManejadorDatos.Instance;
        control.categorias = new List<string>(Categorias.Todas);
        control.itemsColor = Categorias.Joined(Categorias.Coloreables);
        RegisterStartPositions();
        SplitCatalogue();
        control.cargarElementosIndividualesTienda("Items");
        control.RotularBotonMusica();
    }

    /// <summary>
    /// The map is filled aside and then published whole: it is class-wide, and another editor
    /// running at the same time must never read it half built.
    /// </summary>
    private void RegisterStartPositions()
    {
        var map = new Dictionary<string, Vector3>();
        foreach (var key in control.categorias)
        {
            if (ControlJuego.itemsNoP.Contains(key, StringComparison.Ordinal)) continue;
            var part = control.Engine.Find(key);
            if (part == null)
            {
                control.Engine.Log.Error($"Editor start-up: the scene has no part object \"{key}\"; that part cannot be shown, moved or recorded.");
                continue;
            }
            map[key] = part.LocalPosition;
        }
        ControlJuego.pInicial = map;
    }

    private void SplitCatalogue()
    {
        List<ItemIndividual> catalogue;
        try
        {
            catalogue = control.manager.obtenerItemsCompra();
        }
        catch (Exception e) when (e is StoredDataException or SettingsStoreException)
        {
            // Nothing is written back: the stored text stays as it is for a later repair, and a
            // store that is busy now may answer on the next start of the editor.
            control.Engine.Log.Error($"Editor start-up: the stored item catalogue cannot be read ({e.Message}); bought items are not offered for now.");
            catalogue = new List<ItemIndividual>();
        }
        control.itemsCompra = new List<ItemIndividual>();
        control.itemNoComprados = new List<ItemIndividual>();
        foreach (var item in catalogue)
            (item.Disponible ? control.itemsCompra : control.itemNoComprados).Add(item);
    }
}
