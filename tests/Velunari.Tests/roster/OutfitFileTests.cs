/*
 * Uses one CharacterFileWorld as the sender and another as the receiver. The sender stores an
 * outfit with GuardarConjunto, saves a character and exports it; the receiver opens the file with
 * Abrir and imports it under a chosen name. Whether an outfit went along is read from the entry
 * names of the zip, and what arrived from the receiver's own list of outfits. The outfit has to be
 * stored before the export, since that is when the character's clothes are compared with it.
 */
using System.IO.Compression;
using Velunari.Data;
using Velunari.Roster;

namespace Velunari.Tests.Roster;

/// <summary>An outfit travels in a character file when the character wears it, and comes back among the outfits.</summary>
public sealed class OutfitFileTests
{
    private static readonly Color4 White = new(1, 1, 1, 1);

    /// <summary>
    /// Adds a skin to the given parts and colours them all white. The skin belongs to no outfit, so
    /// an export that finds a match has to leave it out of the comparison.
    /// </summary>
    private static Personaje Wearing(params (string Key, string Name)[] parts) => new()
    {
        Name = "Aiko",
        Elementos = [new Elemento("piel_1", White, "piel", false, default), .. parts.Select(p => new Elemento(p.Name, White, p.Key, false, default))],
    };

    /// <summary>
    /// The dress has a colour and an accent of its own, while Wearing dresses the character in
    /// white. The outfit still counts as worn, so parts decide the match and colours do not.
    /// </summary>
    private static readonly Elemento[] Sunday =
    [
        new("vestido_3", new Color4(0.2f, 0.5f, 0.8f, 1), "vestido", false, default) { ColorAcento = new Color4(1, 0.8f, 0.1f, 1) },
        new("gorro_2", White, "gorro", false, default),
    ];

    private static string[] Entries(string file)
    {
        // Disposed on return, so the exported file is not held open when the temporary folder is
        // removed.
        using var zip = ZipFile.OpenRead(file);
        return zip.Entries.Select(e => e.FullName).Order().ToArray();
    }

    [Fact]
    public void A_worn_outfit_travels_with_its_colours_and_joins_the_outfits_once()
    {
        using var home = new CharacterFileWorld();
        using var friend = new CharacterFileWorld();
        home.Datos.GuardarConjunto("Sunday", Sunday);
        home.Save(Wearing(("vestido", "vestido_3"), ("gorro", "gorro_2")), icon: null, background: null);

        var file = home.Intercambio.Exportar("Aiko", home.ExportFolder);
        Assert.Contains(CharacterFile.EntradaConjunto, Entries(file));
        friend.Intercambio.Importar(CharacterExchange.Abrir(file), "Aiko");
        // The same file again under another character name: the outfit is already there with the
        // same content and must not be added twice.
        friend.Intercambio.Importar(CharacterExchange.Abrir(file), "Aiko 2");

        Assert.Equal(["Sunday"], friend.Datos.ObtenerConjuntos());
        var parts = friend.Datos.CargarConjunto("Sunday")!;
        // Serialising both lists inside otherwise empty characters compares parts, order and
        // colours in one go. The stored colours must arrive, not the white that the character
        // wore.
        Assert.Equal(Helper.Serialize(new Personaje { Elementos = [.. Sunday] }), Helper.Serialize(new Personaje { Elementos = parts }));
    }

    [Fact]
    public void A_character_not_wearing_a_saved_outfit_exactly_carries_none_and_a_taken_name_gets_a_number()
    {
        using var home = new CharacterFileWorld();
        home.Datos.GuardarConjunto("Sunday", Sunday);
        // The outfit and one more accessory: not the outfit.
        home.Save(Wearing(("vestido", "vestido_3"), ("gorro", "gorro_2"), ("lentes", "lentes_1")), icon: null, background: null);
        Assert.DoesNotContain(CharacterFile.EntradaConjunto, Entries(home.Intercambio.Exportar("Aiko", home.ExportFolder)));

        using var friend = new CharacterFileWorld();
        // The receiver already has a different outfit under the same name, which forces the import
        // to choose another.
        friend.Datos.GuardarConjunto("Sunday", [new Elemento("camiseta_1", White, "camiseta", false, default)]);
        var other = new CharacterFileWorld();
        using (other)
        {
            other.Datos.GuardarConjunto("Sunday", Sunday);
            other.Save(Wearing(("vestido", "vestido_3"), ("gorro", "gorro_2")), icon: null, background: null);
            friend.Intercambio.Importar(CharacterExchange.Abrir(other.Intercambio.Exportar("Aiko", other.ExportFolder)), "Aiko");
        }
        // The sender's folder has been disposed by now, so the outfit has to come from the
        // receiver's own store. The new one became "Sunday (2)", and the check below shows that
        // the older "Sunday" kept its single part.
        Assert.Equal(["Sunday", "Sunday (2)"], friend.Datos.ObtenerConjuntos());
        Assert.Equal("camiseta_1", Assert.Single(friend.Datos.CargarConjunto("Sunday")!).Nombre);
    }
}
