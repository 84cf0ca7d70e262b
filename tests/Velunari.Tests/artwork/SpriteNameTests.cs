/*
 * Checks both directions of picture naming: RutasArte.Imagen builds a resource path from an
 * artwork name and number, and SpriteName reads a picture name back into the two, given the
 * category key.
 */
using Velunari.Artwork;

namespace Velunari.Tests.Artwork;

public class NombreSpriteTests
{
    /// <summary>
    /// The folder is the category without the "Compra" ending, while the file name keeps it:
    /// camisetaCompra with 2 gives camiseta/camisetaCompra_2.
    /// </summary>
    [Theory]
    [InlineData("camisetaCompra", 2, "Sprites/camiseta/camisetaCompra_2")]
    [InlineData("piel", 0, "Sprites/piel/piel_0")]
    [InlineData("fondo", 19, "Sprites/fondo/fondo_19")]
    [InlineData("cabelloFrenteCompra", 12, "Sprites/cabelloFrente/cabelloFrenteCompra_12")]
    public void A_picture_path_comes_from_its_artwork_name_and_number(string tema, int n, string path) =>
        Assert.Equal(path, RutasArte.Imagen(tema, n));

    [Theory]
    [InlineData("cabelloFrenteCompra_12", "cabelloFrente", "cabelloFrenteCompra", 12)]
    [InlineData("ojos_3", "ojos", "ojos", 3)]
    [InlineData("vestidoCompra_0", "vestido", "vestidoCompra", 0)]
    [InlineData("fondo_19", "fondo", "fondo", 19)]
    public void A_picture_name_decodes_to_its_artwork_and_number(string nombre, string clave, string arte, int numero) =>
        Assert.Equal((arte, numero), SpriteName.Decodificar(nombre, clave));

    /// <summary>
    /// The names fail for different reasons: no number part, nothing after the underscore, a letter
    /// there, or another category's name.
    /// </summary>
    [Theory]
    [InlineData("mascara", "piel")]
    [InlineData("ojos_", "ojos")]
    [InlineData("ojos_x", "ojos")]
    [InlineData("bocaLoadedFondo", "fondo")]
    public void A_name_that_is_not_a_numbered_picture_does_not_decode(string nombre, string clave)
    {
        Assert.False(SpriteName.TryDecodificar(nombre, clave, out _, out _));
        Assert.Throws<FormatException>(() => SpriteName.Decodificar(nombre, clave));
    }
}
