/*
 * Supplies a character record full of awkward values, and a comparison that tells whether a record
 * survived being stored and read. AssertSame checks the texts itself and hands stickers and
 * elements to AssertLists, which applies the matching item check to each pair; the floats in those
 * go through AssertBits.
 */
using System.Numerics;
using Velunari.Data;

namespace Velunari.Tests.Data;

/// <summary>Records used by several tests, and a value-for-value comparison that sees float bits.</summary>
internal static class SampleRecords
{
    /// <summary>Both kinds of sticker, an empty and two absent bio texts, special floats.</summary>
    public static Personaje Aiko() => new("Aiko")
    {
        Edad = "",
        Gustos = "té & <pasteles> \"dulces\"",
        Disgustos = null,
        Resumen = null,
        ObjetosD = new List<ObjetoDragable>
        {
            new(1f, -120.5f, "animal_3"),
            new ObjetoDragableLetra(0.5f, 1e-5f, "textoDrag1", "arial", "", 24),
        },
        Elementos = new List<Elemento>
        {
            new("piel_0", new Color4(1f, 0.882352948f, 0.5f, 1f), "piel", false, new Vector3(0f, -120.5f, 0f)),
            new("sostenerCompra_2", "sostener", true),
            new("ojos_1", new Color4(float.NaN, float.PositiveInfinity, float.NegativeInfinity, 0f), "ojos", true, new Vector3(-0f, 3.40282347E+38f, 1.401298E-45f)),
        },
    };

    /// <summary>
    /// Absent and empty texts count as different, so a null bio text that comes back as "" fails.
    /// </summary>
    public static void AssertSame(Personaje expected, Personaje actual)
    {
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal(expected.Edad, actual.Edad);
        Assert.Equal(expected.Gustos, actual.Gustos);
        Assert.Equal(expected.Disgustos, actual.Disgustos);
        Assert.Equal(expected.Resumen, actual.Resumen);
        AssertLists(expected.ObjetosD, actual.ObjetosD, AssertSticker);
        AssertLists(expected.Elementos, actual.Elementos, AssertElemento);
    }

    /// <summary>
    /// Ordinary float equality treats 0 and -0 as the same number; their bits differ (0 against
    /// int.MinValue), so comparing bits catches a lost sign. It also lets NaN match itself.
    /// </summary>
    public static void AssertBits(float expected, float actual) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));

    /// <summary>
    /// The exact type comes first, so a text sticker read back as a plain one fails here instead of
    /// skipping the text checks below.
    /// </summary>
    private static void AssertSticker(ObjetoDragable expected, ObjetoDragable actual)
    {
        Assert.Equal(expected.GetType(), actual.GetType());
        AssertBits(expected.X, actual.X);
        AssertBits(expected.Y, actual.Y);
        Assert.Equal(expected.Name, actual.Name);
        AssertBits(expected.Escala, actual.Escala);
        AssertBits(expected.Giro, actual.Giro);
        if (expected is ObjetoDragableLetra e && actual is ObjetoDragableLetra a)
        {
            Assert.Equal(e.TipoLetra, a.TipoLetra);
            Assert.Equal(e.Texto, a.Texto);
            Assert.Equal(e.Tamano, a.Tamano);
            Assert.Equal(e.Color, a.Color);
        }
    }

    /// <summary>
    /// Colour and position are compared one component at a time, so that each float is held to its
    /// exact bits.
    /// </summary>
    private static void AssertElemento(Elemento expected, Elemento actual)
    {
        Assert.Equal(expected.Nombre, actual.Nombre);
        Assert.Equal(expected.Categoria, actual.Categoria);
        Assert.Equal(expected.Rotado, actual.Rotado);
        AssertBits(expected.Color.R, actual.Color.R);
        AssertBits(expected.Color.G, actual.Color.G);
        AssertBits(expected.Color.B, actual.Color.B);
        AssertBits(expected.Color.A, actual.Color.A);
        AssertBits(expected.Posicion.X, actual.Posicion.X);
        AssertBits(expected.Posicion.Y, actual.Posicion.Y);
        AssertBits(expected.Posicion.Z, actual.Posicion.Z);
    }

    /// <summary>
    /// A null list matches only null, not an empty one. Counts are compared before the loop, so a
    /// shorter actual list fails clearly rather than by index, and a longer one cannot pass
    /// unnoticed.
    /// </summary>
    private static void AssertLists<T>(List<T>? expected, List<T>? actual, Action<T, T> assertItem)
    {
        if (expected is null) { Assert.Null(actual); return; }
        Assert.NotNull(actual);
        Assert.Equal(expected.Count, actual!.Count);
        for (var i = 0; i < expected.Count; i++) assertItem(expected[i], actual[i]);
    }
}
