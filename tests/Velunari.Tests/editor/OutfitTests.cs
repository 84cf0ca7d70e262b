/*
 * Covers the life of a saved outfit: naming and saving it, finding it in the list, putting it on
 * and deleting it. The main test runs two editors one after the other on the same
 * MemorySettingsStore, so the outfit reaches the second only through what was stored. Look takes
 * comparable snapshots of parts, SaveOutfit goes through the naming panel and Said reads a message
 * panel. The last test leaves the editor out and calls ManejadorDatos directly to check that
 * outfits and characters are stored apart.
 */
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Outfits;

namespace Velunari.Tests.Editor;

/// <summary>Saved outfits: saved from what is worn, listed, put on over another character's face, hair and body, and kept in the store.</summary>
[Collection(EditorCollection.Name)]
public class OutfitTests
{
    /// <summary>
    /// Written out by hand rather than worked out from OutfitParts.Keys, so this expectation does
    /// not shift when that list changes.
    /// </summary>
    private static readonly string[] FaceHairBody = ["piel", "ojos", "boca", "cejas", "nariz", "cabelloFrente", "cabelloAtras", "colitas", "orejas", "cola", "cuernos"];

    /// <summary>
    /// Opens the naming panel, fills the field directly and confirms. It leaves the resulting
    /// message open, so a caller that goes on to tap elsewhere must close it first.
    /// </summary>
    private static void SaveOutfit(EditorWorld w, string name)
    {
        w.Run(c => c.cambioMenu("saveOutfit"));
        w.Object("InputNombre").GetComponent<InputField>()!.Text = name;
        w.Tap("btnConfirmar");
    }

    /// <summary>
    /// Picture, main colour and accent colour go into a tuple, which compares by value, so two
    /// looks can be checked with a single Assert.Equal.
    /// </summary>
    private static Dictionary<string, (string, Rgba, Rgba?)> Look(EditorWorld w, IEnumerable<string> keys) =>
        keys.ToDictionary(k => k, k => (w.Picture(k), w.Image(k).Color, w.Image(k).AccentColor));

    private static string Said(GameObject panel, string name) => panel.FindInTree(name)!.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    [Fact]
    public void An_outfit_is_saved_listed_and_put_on_without_touching_face_hair_or_body_in_one_undo_step()
    {
        var store = new MemorySettingsStore();
        Dictionary<string, (string, Rgba, Rgba?)> outfit;
        // The block disposes of the first editor before the second starts on the same store.
        using (var w = new EditorWorld(store: store))
        {
            w.Open("vestido").Tap("vestido_3");
            w.Open("gorro").Tap("gorro_2");
            w.Image("vestido").Color = Rgba.Hex("#3A7BD5");
            w.Image("vestido").AccentColor = Rgba.Hex("#F0C020");
            // The first character's front hair differs from the one the second will wear, so an
            // outfit that carried hair along would show up in the face comparison.
            w.Open("cabelloFrente").Tap("cabelloFrente_4");
            SaveOutfit(w, "Sunday best");
            Assert.Equal(OutfitList.TituloGuardado, Said(w.Control.panelConfirmacion, "texto1"));
            outfit = Look(w, OutfitParts.Keys);
        }

        // Another start, another character: the outfit is still there and leaves the rest alone.
        using var again = new EditorWorld(store: store);
        // The shirt is there to be displaced: the outfit was saved with a dress, and putting it on
        // must leave this part with the empty picture.
        again.Open("camiseta").Tap("camiseta_2");
        again.Open("cabelloFrente").Tap("cabelloFrente_7");
        again.Image("piel").Color = Rgba.Hex("#C68A62");
        again.Driver.Step(2);
        var face = Look(again, FaceHairBody);
        // The count is read after the steps above, so the changes made while dressing this
        // character are not counted with the outfit.
        var steps = again.Control.EditHistory.PasosAtras;

        again.Run(c => c.cambioMenu("outfits"));
        Assert.True(again.Object("panelConjuntos").ActiveSelf);
        // A row is named by the word Conjunto followed directly by the outfit's name, spaces
        // included.
        var row = again.Object("ConjuntoSunday best");
        Assert.Equal("Sunday best", row.FindInTree("txtNombre")!.GetComponent<Text>()!.Value);
        again.Tap(row.FindInTree("btnPonerConjunto")!.Name);
        again.Driver.Step(2);

        Assert.False(again.Object("panelConjuntos").ActiveSelf);
        Assert.Equal(outfit, Look(again, OutfitParts.Keys));
        Assert.Equal(RutasArte.Mascara, again.Picture("camiseta"));
        Assert.Equal(face, Look(again, FaceHairBody));
        // Several parts change at once, yet the history grows by one, so a single undo takes the
        // whole outfit off.
        Assert.Equal(steps + 1, again.Control.EditHistory.PasosAtras);
    }

    [Fact]
    public void A_nameless_outfit_is_refused_and_deleting_empties_the_list()
    {
        var store = new MemorySettingsStore();
        using var w = new EditorWorld(store: store);
        // Spaces alone count as no name: the refusal is shown and nothing reaches the store.
        SaveOutfit(w, "   ");
        Assert.Equal(OutfitList.SinNombre, Said(w.Control.panelConfirmar, "texto2"));
        Assert.Empty(w.Control.manager.ObtenerConjuntos());

        SaveOutfit(w, "Plain");
        // The message about the saved outfit is accepted and given a second to go before the
        // outfit menu is opened.
        w.Tap("btnAceptarMensaje").Driver.StepSeconds(1);
        w.Run(c => c.cambioMenu("outfits"));
        w.Tap("btnBorrarConjunto");
        Assert.Empty(w.Control.manager.ObtenerConjuntos());
        Assert.Equal(OutfitList.Vacio, w.TextOf("TextoConjuntos").Value);
    }

    [Fact]
    public void Outfits_never_share_keys_or_names_with_characters()
    {
        var datos = new ManejadorDatos(new MemorySettingsStore(), EditorWorld.Resources, new MemoryLog());
        datos.guardar(new Personaje { Name = "Sunday best", Elementos = [] }, "Sunday best");
        datos.GuardarConjunto("Sunday best", [new Elemento("gorro_1", new Color4(1, 1, 1, 1), "gorro", false, default)]);

        Assert.Equal(["Sunday best"], datos.ObtenerPersonajes());
        // The character was saved with no elements and the outfit with one under the same name, so
        // an empty list here shows that the later save did not overwrite it.
        Assert.Empty(datos.Cargar("Sunday best")!.Elementos!);
        Assert.Equal("gorro_1", Assert.Single(datos.CargarConjunto("Sunday best")!).Nombre);
        // A character name that begins with the outfit prefix is reported as reserved, as it could
        // otherwise spell an outfit's key.
        Assert.True(ManejadorDatos.EsNombreReservado(StoreKeys.PrefijoConjunto + "Sunday best"));
    }
}
