/*
 * Compares the hand-kept category lists with what the artwork and the layer order say. One test
 * works out the colourable categories from the sprites and holds three lists to them; the other
 * derives the movable ones from the draw order and checks the unmovable lists and the start
 * positions. Each starts an EditorWorld first, and the first test also reads a list from its live
 * controller.
 */
using Velunari.Editor;
using Velunari.Artwork;

namespace Velunari.Tests.Editor;

/// <summary>The editor's lists of colourable and unmovable categories agree with the artwork.</summary>
[Collection(EditorCollection.Name)]
public class CategoryListsTests
{
    private static readonly FileResources Art = new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    [Fact]
    public void The_colourable_categories_are_those_drawn_with_detail_layers_and_every_list_reads_them_alike()
    {
        using var w = new EditorWorld();
        // A category counts as colourable as soon as one of its free or bought pictures has a
        // Detail layer, so a single new picture with such a layer changes the expected set.
        var drawnWithDetail = Categorias.Todas
            .Where(k => Art.LoadAll(RutasArte.Libres(k)).Concat(Art.LoadAll(RutasArte.Compradas(k))).Any(s => s.Detail != null))
            .ToHashSet();

        Assert.Equal(drawnWithDetail.Order(), Categorias.Coloreables.Order());
        foreach (var key in Categorias.Todas)
        {
            var colourable = drawnWithDetail.Contains(key);
            Assert.True(colourable == w.Control.itemsColor.Contains(key, StringComparison.Ordinal), $"the editor's list is wrong about \"{key}\"");
            Assert.True(colourable == BotonPanelPartes.itemsColor.Contains(key, StringComparison.Ordinal), $"the category strip's list is wrong about \"{key}\"");
        }
    }

    [Fact]
    public void The_unmovable_categories_are_those_without_a_layer_and_every_other_one_has_a_part_with_a_start()
    {
        using var w = new EditorWorld();

        Assert.Equal(["animal", "fondo", "extra", "letras"], Categorias.NotMovable);
        foreach (var key in Categorias.Todas)
        {
            var movable = OrdenCapas.DeAtrasAlFrente.Contains(key);
            // The two sides must differ: a key is either in the layer order or in itemsNoP, never
            // in both or neither.
            Assert.True(movable != ControlJuego.itemsNoP.Contains(key, StringComparison.Ordinal), $"the unmovable list is wrong about \"{key}\"");
            Assert.Equal(movable, ControlJuego.pInicial.ContainsKey(key));
        }
    }
}
