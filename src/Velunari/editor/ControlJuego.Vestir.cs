using System.Numerics;
using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>What the name of a background picked from the gallery contains.</summary>
    public const string FondoSubido = "LoadedFondo";

    /// <summary>Shows the picture named <paramref name="nombre"/> ("ojos_3", "gorroCompra_1", "mascara") on a part.</summary>
    public void ponerItem(string categoria, string? nombre)
    {
        var key = categoria.Replace(RutasArte.Compra, "", StringComparison.Ordinal);
        var imagen = ImagenParte(key);
        if (imagen == null)
        {
            Engine.Log.Error($"ponerItem: there is no shown part \"{key}\"; \"{nombre}\" was not put on.");
            return;
        }
        if (nombre == RutasArte.Mascara)
        {
            Vestir(key, Engine.Resources.Load(RutasArte.Mascara));
            return;
        }
        if (nombre == null || !SpriteName.TryDecodificar(nombre, key, out var tema, out var numero))
        {
            Engine.Log.Error($"ponerItem: \"{nombre}\" is not a picture name of \"{key}\"; the part is left as it was.");
            return;
        }
        Vestir(key, obtenerSprite(tema, numero));
    }

    /// <summary>
    /// The tap on an option: the option's button, the control last pressed, names the picture.
    /// <paramref name="categoria"/> is the key, with "Compra" for a bought option.
    /// </summary>
    public void CambiarItem(string categoria)
    {
        sonidoClick();
        var compra = categoria.Contains(RutasArte.Compra, StringComparison.Ordinal);
        var key = categoria.Replace(RutasArte.Compra, "", StringComparison.Ordinal);
        var nombre = Engine.Ui.Selected?.Name;
        var imagen = ImagenParte(key);
        if (imagen == null || nombre == null)
        {
            Engine.Log.Error($"CambiarItem: no shown part \"{key}\" or no option pressed; nothing changed.");
            return;
        }
        if (nombre.Contains("none", StringComparison.Ordinal))
        {
            Vestir(key, Engine.Resources.Load(RutasArte.Mascara));
            return;
        }
        var tema = compra ? key + RutasArte.Compra : key;
        if (!SpriteName.TryDecodificar(nombre, key, out _, out var numero))
        {
            Engine.Log.Error($"CambiarItem: the option \"{nombre}\" is not a picture of \"{tema}\"; nothing changed.");
            return;
        }
        using (Modelo.Edit())
        {
            Vestir(key, obtenerSprite(tema, numero));
            SepararVestido(key);
        }
    }

    /// <summary>One part as it is on screen, in full: picture, colours, place and turn.</summary>
    internal Elemento? ParteCompleta(string key) => Parte(key) != null && Modelo.Part(key) is { } parte ? ElementoDe(parte, completo: true) : null;

    /// <summary>
    /// Puts one part back as recorded in full: its picture, colours, place and turn, whatever the
    /// screen showed; a part the record does not hold is taken off.
    /// </summary>
    internal void PonerParteCompleta(string key, Elemento? e)
    {
        if (Parte(key) == null) return;
        ponerItem(key, e?.Nombre ?? RutasArte.Mascara);
        if (e == null) return;
        if (!e.Color.IsZero) Tintar(key, e.Color.ToRgba());
        TintarAcento(key, e.ColorAcento);
        Modelo.Change(key, p =>
        {
            if (key == Flips.Sostener)
            {
                // Its turns go round in steps; the recorded place then puts it in the recorded hand.
                for (var i = 0; i < 3 && Flips.SostenerGirado(p.Part) != e.Rotado; i++) Flips.AlternarSostener(p.Part);
            }
            else if (Flips.EstaReflejado(p.Part) != e.Rotado) Flips.Alternar(p.Part);
        });
        if (e.Posicion != Vector3.Zero) Modelo.Set(key, PartProperties.Place, e.Posicion);
    }

    /// <summary>Puts an option on as its tap would, dress rule included, without the tap's sound.</summary>
    internal void PonerOpcion(string key, string nombre)
    {
        ponerItem(key, nombre);
        if (nombre != RutasArte.Mascara) SepararVestido(key);
    }

    /// <summary>A dress is worn instead of shirt and trousers, never with them.</summary>
    internal void SepararVestido(string key)
    {
        if (key == "vestido")
        {
            ponerItem("camiseta", RutasArte.Mascara);
            ponerItem("pantalones", RutasArte.Mascara);
        }
        else if (key is "camiseta" or "pantalones")
        {
            ponerItem("vestido", RutasArte.Mascara);
        }
    }

    /// <summary>Rebuilds the record's parts from the screen, one element per category in order.</summary>
    public void construirPersonaje()
    {
        var elementos = new List<Elemento>();
        personaje.Elementos = elementos;
        foreach (var key in categorias)
        {
            if (EsPegatinaOTexto(key)) continue;
            if (Parte(key) == null || Modelo.Part(key) is not { } parte)
            {
                Engine.Log.Error($"construirPersonaje: there is no shown part \"{key}\"; it is not recorded.");
                continue;
            }
            var elemento = ElementoDe(parte, completo: false);
            if (key == "fondo" && elemento.Nombre!.Contains(FondoSubido, StringComparison.Ordinal))
                uploader.guardarFondoPersonaje(personaje.Name);
            elementos.Add(elemento);
        }
    }

    /// <summary>
    /// The record of one part, mapped from the model's properties. The stored form keeps only the
    /// name and the turn of the held object; <paramref name="completo"/> keeps its colour and place too.
    /// </summary>
    private static Elemento ElementoDe(PartView parte, bool completo)
    {
        var key = parte.Key;
        // A part without a picture shows nothing, which is what the empty picture records.
        var nombre = PartProperties.Picture.ReadValue(parte)?.Name ?? RutasArte.Mascara;
        var tinte = PartProperties.Tint.ReadValue(parte);
        var acento = PartProperties.Accent.ReadValue(parte)?.ToColor4();
        var sostener = key == Flips.Sostener;
        if (sostener && !completo) return SostenerGuardado(nombre, tinte, acento, Flips.SostenerGirado(parte.Part));
        var rotado = sostener ? Flips.SostenerGirado(parte.Part) : Flips.EstaReflejado(parte.Part);
        return new Elemento(nombre, tinte.ToColor4(), key, rotado, PartProperties.Place.ReadValue(parte)) { ColorAcento = acento };
    }

    /// <summary>
    /// The held object's stored form: its name and turn, and its colours only once the user gave it
    /// some, so an uncoloured held object is stored exactly as it always was.
    /// </summary>
    private static Elemento SostenerGuardado(string nombre, Rgba tinte, Color4? acento, bool girado)
    {
        var elemento = new Elemento(nombre, Flips.Sostener, girado);
        if (tinte != Rgba.White) elemento.Color = tinte.ToColor4();
        elemento.ColorAcento = acento;
        return elemento;
    }

    /// <summary>
    /// Puts a record on screen. Only what it records changes: parts it lacks, flips it does not
    /// mark and zero colours and positions stay as the screen has them.
    /// </summary>
    public void colocarPersonaje(Personaje p)
    {
        foreach (var e in p.Elementos ?? new List<Elemento>())
        {
            var key = e.Categoria;
            if (string.IsNullOrEmpty(key))
            {
                Engine.Log.Error($"colocarPersonaje: a part \"{e.Nombre}\" of \"{p.Name}\" has no category; it is left out.");
                continue;
            }
            if (e.Rotado) rotarObjetoActivo(key);
            if (key == "fondo") PonerFondo(p, e);
            else if (itemsColor.Contains(key, StringComparison.Ordinal))
            {
                ponerItem(key, e.Nombre);
                Tintar(key, e.Color.ToRgba());
            }
            else if (!EsPegatinaOTexto(key)) ponerItem(key, e.Nombre);

            if (!e.Color.IsZero) Tintar(key, e.Color.ToRgba());
            TintarAcento(key, e.ColorAcento);
            if (e.Posicion != Vector3.Zero && Parte(key) != null) Modelo.Set(key, PartProperties.Place, e.Posicion);
        }
        colocarObjetoDragrable(p.ObjetosD ?? new List<ObjetoDragable>());
    }

    /// <summary>
    /// A background of the user's own comes from the character's background file; when that file
    /// is gone or unreadable the default background is shown instead (the reason is in the log),
    /// and the rest of the character still loads.
    /// </summary>
    private void PonerFondo(Personaje p, Elemento e)
    {
        if (e.Nombre?.Contains(FondoSubido, StringComparison.Ordinal) != true)
        {
            ponerItem("fondo", e.Nombre);
            return;
        }
        var subido = uploader.cargarFondoPersonaje(p.Name);
        var imagen = ImagenParte("fondo");
        if (imagen == null) return;
        if (subido == null)
        {
            Engine.Log.Error($"colocarPersonaje: the own background of \"{p.Name}\" cannot be shown; the default background is shown instead.");
            ponerItem("fondo", PersonajePorDefecto.Nombre("fondo"));
            return;
        }
        Vestir("fondo", subido);
    }

    /// <summary>Sets a part's tint; a key without a shown part changes nothing.</summary>
    private void Tintar(string key, Rgba color)
    {
        if (ImagenParte(key) != null) Modelo.Set(key, PartProperties.Tint, color);
    }

    /// <summary>Sets or clears a part's accent colour; null shows the accent as drawn.</summary>
    private void TintarAcento(string key, Color4? color)
    {
        if (ImagenParte(key) != null) Modelo.Set(key, PartProperties.Accent, color?.ToRgba());
    }

    /// <summary>A part is dressed through the model, which tells whoever shows or records it.</summary>
    private void Vestir(string key, Sprite? imagen) => Modelo.Set(key, PartProperties.Picture, imagen);
}
