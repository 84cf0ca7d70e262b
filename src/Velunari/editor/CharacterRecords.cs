using System.Numerics;
using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;
using Velunari.Pictures;

namespace Velunari.Editor;

/// <summary>
/// The mappings between the model of the character on screen and its record: the record built
/// from the parts' properties to be stored, a record put back on the parts, and one part in full
/// for an outfit.
/// </summary>
internal sealed class CharacterRecords(ControlJuego control, Dressing dressing, PartPlacement placement, PNGUploader uploader)
{
    private Engine Engine => control.Engine;
    private CharacterModel Model => control.Modelo;

    /// <summary>Rebuilds the record's parts from the screen, one element per category in order.</summary>
    public void Build()
    {
        var character = control.Personaje;
        var elements = new List<Elemento>();
        character.Elementos = elements;
        foreach (var key in control.categorias)
        {
            if (ControlJuego.EsPegatinaOTexto(key)) continue;
            if (control.Parte(key) == null || Model.Part(key) is not { } part)
            {
                Engine.Log.Error($"construirPersonaje: there is no shown part \"{key}\"; it is not recorded.");
                continue;
            }
            var element = ElementOf(part, full: false);
            if (key == "fondo" && element.Nombre!.Contains(ControlJuego.FondoSubido, StringComparison.Ordinal))
                uploader.guardarFondoPersonaje(character.Name);
            elements.Add(element);
        }
    }

    /// <summary>
    /// The record of one part, mapped from the model's properties. The stored form keeps only the
    /// name and the turn of the held object; <paramref name="full"/> keeps its colour and place too.
    /// </summary>
    public static Elemento ElementOf(PartView part, bool full)
    {
        var key = part.Key;
        // A part without a picture shows nothing, which is what the empty picture records.
        var name = PartProperties.Picture.ReadValue(part)?.Name ?? RutasArte.Mascara;
        var tint = PartProperties.Tint.ReadValue(part);
        var accent = PartProperties.Accent.ReadValue(part)?.ToColor4();
        var held = key == Flips.Sostener;
        if (held && !full) return HeldStoredForm(name, tint, accent, Flips.SostenerGirado(part.Part));
        var turned = held ? Flips.SostenerGirado(part.Part) : Flips.EstaReflejado(part.Part);
        return new Elemento(name, tint.ToColor4(), key, turned, PartProperties.Place.ReadValue(part)) { ColorAcento = accent };
    }

    /// <summary>
    /// The held object's stored form: its name and turn, and its colours only once the user gave it
    /// some, so an uncoloured held object is stored exactly as it always was.
    /// </summary>
    private static Elemento HeldStoredForm(string name, Rgba tint, Color4? accent, bool turned)
    {
        var element = new Elemento(name, Flips.Sostener, turned);
        if (tint != Rgba.White) element.Color = tint.ToColor4();
        element.ColorAcento = accent;
        return element;
    }

    /// <summary>
    /// Puts a record on screen. Only what it records changes: parts it lacks, flips it does not
    /// mark and zero colours and positions stay as the screen has them.
    /// </summary>
    public void Place(Personaje p)
    {
        foreach (var e in p.Elementos ?? new List<Elemento>())
        {
            var key = e.Categoria;
            if (string.IsNullOrEmpty(key))
            {
                Engine.Log.Error($"colocarPersonaje: a part \"{e.Nombre}\" of \"{p.Name}\" has no category; it is left out.");
                continue;
            }
            if (e.Rotado) placement.TurnLoaded(key);
            if (key == "fondo") PlaceBackground(p, e);
            else if (control.itemsColor.Contains(key, StringComparison.Ordinal))
            {
                dressing.PutItem(key, e.Nombre);
                dressing.Tint(key, e.Color.ToRgba());
            }
            else if (!ControlJuego.EsPegatinaOTexto(key)) dressing.PutItem(key, e.Nombre);

            if (!e.Color.IsZero) dressing.Tint(key, e.Color.ToRgba());
            dressing.TintAccent(key, e.ColorAcento);
            // The background's place is the layout's, not the character's: a record saved in a wide
            // window holds where that layout had it, which is off the picture in a tall one.
            if (e.Posicion != Vector3.Zero && key != "fondo" && control.Parte(key) != null) Model.Set(key, PartProperties.Place, e.Posicion);
        }
        control.colocarObjetoDragrable(p.ObjetosD ?? new List<ObjetoDragable>());
    }

    /// <summary>
    /// A background of the user's own comes from the character's background file; when that file
    /// is gone or unreadable the default background is shown instead (the reason is in the log),
    /// and the rest of the character still loads.
    /// </summary>
    private void PlaceBackground(Personaje p, Elemento e)
    {
        if (e.Nombre?.Contains(ControlJuego.FondoSubido, StringComparison.Ordinal) != true)
        {
            dressing.PutItem("fondo", e.Nombre);
            return;
        }
        var own = uploader.cargarFondoPersonaje(p.Name);
        if (control.ImagenParte("fondo") == null) return;
        if (own == null)
        {
            Engine.Log.Error($"colocarPersonaje: the own background of \"{p.Name}\" cannot be shown; the default background is shown instead.");
            dressing.PutItem("fondo", PersonajePorDefecto.Nombre("fondo"));
            return;
        }
        dressing.Dress("fondo", own);
    }

    /// <summary>One part as it is on screen, in full: picture, colours, place and turn.</summary>
    public Elemento? FullPart(string key) => control.Parte(key) != null && Model.Part(key) is { } part ? ElementOf(part, full: true) : null;

    /// <summary>
    /// Puts one part back as recorded in full: its picture, colours, place and turn, whatever the
    /// screen showed; a part the record does not hold is taken off.
    /// </summary>
    public void PutFullPart(string key, Elemento? e)
    {
        if (control.Parte(key) == null) return;
        dressing.PutItem(key, e?.Nombre ?? RutasArte.Mascara);
        if (e == null) return;
        if (!e.Color.IsZero) dressing.Tint(key, e.Color.ToRgba());
        dressing.TintAccent(key, e.ColorAcento);
        Model.Change(key, p =>
        {
            if (key == Flips.Sostener)
            {
                // Its turns go round in steps; the recorded place then puts it in the recorded hand.
                for (var i = 0; i < 3 && Flips.SostenerGirado(p.Part) != e.Rotado; i++) Flips.AlternarSostener(p.Part);
            }
            else if (Flips.EstaReflejado(p.Part) != e.Rotado) Flips.Alternar(p.Part);
        });
        if (e.Posicion != Vector3.Zero) Model.Set(key, PartProperties.Place, e.Posicion);
    }
}
