using System.Numerics;
using Velunari.Data;
using Velunari.Editor.Model;

namespace Velunari.Editor;

/// <summary>
/// One state of the character, as undo puts it back: every editable property of every part as
/// the model holds it (the held object's exact turn and a picked background picture included,
/// which the stored form does not keep), its record (every part in full, the stickers in screen
/// order, the bio) and the bio card's texts.
/// </summary>
public sealed class CharacterSnapshot(Personaje registro, PartValues partes, IReadOnlyList<string> tarjeta)
{
    /// <summary>
    /// How far apart, in world units, two sticker positions may be and still be the same place:
    /// putting a sticker back goes through its layer's transform and may round the last digit.
    /// </summary>
    public const float Tolerancia = 1e-3f;

    public Personaje Registro { get; } = registro;

    /// <summary>Every part's editable properties.</summary>
    public PartValues Partes { get; } = partes;

    /// <summary>Each part's exact turn.</summary>
    public IReadOnlyDictionary<string, Quaternion> Flips =>
        Partes.Keys.ToDictionary(k => k, k => Partes.Get(k, PartProperties.Turn, Quaternion.Identity));

    /// <summary>The background picture when it is one picked from the gallery, which no name can load again.</summary>
    public Sprite? FondoPropio =>
        Partes.Get<Sprite?>("fondo", PartProperties.Picture, null) is { } fondo && PartProperties.IsOwnBackground(fondo) ? fondo : null;

    /// <summary>The texts the bio card shows, which may differ from the record's until the bio is next confirmed.</summary>
    public IReadOnlyList<string> Tarjeta { get; } = tarjeta;

    public bool Igual(CharacterSnapshot otra) =>
        MismaBio(otra) && Partes.Same(otra.Partes) && MismasPegatinas(otra);

    public bool MismasPegatinas(CharacterSnapshot otra)
    {
        var a = Registro.ObjetosD ?? [];
        var b = otra.Registro.ObjetosD ?? [];
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!MismaPegatina(a[i], b[i])) return false;
        return true;
    }

    private bool MismaBio(CharacterSnapshot otra)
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
