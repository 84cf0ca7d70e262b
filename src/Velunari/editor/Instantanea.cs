using System.Numerics;
using Velunari.Artwork;
using Velunari.Data;

namespace Velunari.Editor;

/// <summary>
/// One state of the character, as undo puts it back: its record (every part in full, the stickers
/// in screen order, the bio) and what the stored form does not keep: each part's exact turn (the
/// held object has three), the picked background picture itself and the bio card's texts.
/// </summary>
public sealed class Instantanea(Personaje registro, IReadOnlyDictionary<string, Quaternion> giros,
    Sprite? fondoPropio, IReadOnlyList<string> tarjeta)
{
    /// <summary>
    /// How far apart, in world units, two sticker positions may be and still be the same place:
    /// putting a sticker back goes through its layer's transform and may round the last digit.
    /// </summary>
    public const float Tolerancia = 1e-3f;

    public Personaje Registro { get; } = registro;
    public IReadOnlyDictionary<string, Quaternion> Giros { get; } = giros;
    /// <summary>The background picture when it is one picked from the gallery, which no name can load again.</summary>
    public Sprite? FondoPropio { get; } = fondoPropio;
    /// <summary>The texts the bio card shows, which may differ from the record's until the bio is next confirmed.</summary>
    public IReadOnlyList<string> Tarjeta { get; } = tarjeta;

    public bool Igual(Instantanea otra) =>
        MismaBio(otra) && MismasPartes(otra) && MismasPegatinas(otra);

    public bool MismasPegatinas(Instantanea otra)
    {
        var a = Registro.ObjetosD ?? [];
        var b = otra.Registro.ObjetosD ?? [];
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!MismaPegatina(a[i], b[i])) return false;
        return true;
    }

    private bool MismasPartes(Instantanea otra)
    {
        var a = Registro.Elementos ?? [];
        var b = otra.Registro.Elementos ?? [];
        if (a.Count != b.Count || !ReferenceEquals(FondoPropio, otra.FondoPropio)) return false;
        var sinVer = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < a.Count; i++)
        {
            var (x, y) = (a[i], b[i]);
            if (x.Nombre != y.Nombre || x.Categoria != y.Categoria) return false;
            // A part not worn shows nothing: where it stands, its tints and its turn are seen by no one.
            if (x.Nombre == RutasArte.Mascara)
            {
                sinVer.Add(x.Categoria ?? "");
                continue;
            }
            if (x.Color != y.Color || x.Rotado != y.Rotado || x.Posicion != y.Posicion || x.ColorAcento != y.ColorAcento) return false;
        }
        return Giros.Count == otra.Giros.Count
               && Giros.All(g => sinVer.Contains(g.Key) || (otra.Giros.TryGetValue(g.Key, out var q) && q == g.Value));
    }

    private bool MismaBio(Instantanea otra)
    {
        var (a, b) = (Registro, otra.Registro);
        return a.Name == b.Name && a.Edad == b.Edad && a.Gustos == b.Gustos && a.Disgustos == b.Disgustos
               && a.Resumen == b.Resumen && Tarjeta.SequenceEqual(otra.Tarjeta);
    }

    private static bool MismaPegatina(ObjetoDragable a, ObjetoDragable b)
    {
        if (a.Name != b.Name || MathF.Abs(a.X - b.X) > Tolerancia || MathF.Abs(a.Y - b.Y) > Tolerancia) return false;
        if (MathF.Abs(a.Escala - b.Escala) > Tolerancia || MathF.Abs(a.Giro - b.Giro) > Tolerancia) return false;
        return (a, b) switch
        {
            (ObjetoDragableLetra x, ObjetoDragableLetra y) => x.Texto == y.Texto && x.TipoLetra == y.TipoLetra && x.Tamano == y.Tamano
                                                              && x.Color == y.Color,
            (ObjetoDragableLetra, _) or (_, ObjetoDragableLetra) => false,
            _ => true,
        };
    }
}
