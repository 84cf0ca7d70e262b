using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;
using Velunari.Stickers;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>This visit's undo history; leaving the editor drops it.</summary>
    public EditHistory EditHistory { get; } = new();

    /// <summary>The bio card's texts, in the record's order.</summary>
    private static readonly string[] TextosTarjeta = ["TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary"];

    private (string key, GameObject parte, Image? imagen)[]? _partes;
    private Text?[]? _tarjeta;

    /// <summary>Puts back the character as it was before the last edit. Nothing is written to the store.</summary>
    public void deshacer()
    {
        sonidoClick();
        if (!HistorialDisponible("undo")) return;
        TerminarGesto();
        if (EditHistory.Deshacer() is { } antes) Reproducir(antes);
    }

    /// <summary>Puts back the edit that was last undone. Nothing is written to the store.</summary>
    public void rehacer()
    {
        sonidoClick();
        if (!HistorialDisponible("redo")) return;
        TerminarGesto();
        if (EditHistory.Rehacer() is { } despues) Reproducir(despues);
    }

    /// <summary>
    /// Takes the character as it is now as one new step, when it differs from the last one. The
    /// model calls it at the end of each change (<see cref="CharacterModel.ChangeEnded"/>); a frame
    /// in which nothing changed costs nothing.
    /// </summary>
    public void AnotarCambios()
    {
        Modelo.Accept();
        EditHistory.Anotar(grabarPantalla());
        RefrescarBotonesHistorial();
    }

    /// <summary>What the user was doing (a key still held, a drag) is ended and kept as its step before an undo, a redo or a save.</summary>
    private void TerminarGesto()
    {
        Modelo.EndAll();
        if (EditHistory.Actual == null) AnotarCambios();
    }

    /// <summary>
    /// After a save: the name a save gives the record is no edit to undo (undoing it would change
    /// nothing on screen), and it stays through later undos and redos. <paramref name="nombreDado"/>
    /// is the name when the save gave it, null when the record had its name already.
    /// </summary>
    internal void AsentarGuardado(string? nombreDado)
    {
        if (nombreDado != null) EditHistory.Nombrar(nombreDado);
        Modelo.Accept();
        EditHistory.Asentar(grabarPantalla());
    }

    /// <summary>
    /// The character on screen as a record, every part in full, the stickers in screen order and
    /// the bio, also while a dialog hides the picture. The current record is left as it is.
    /// </summary>
    public CharacterSnapshot grabarPantalla()
    {
        var partes = Modelo.Capture();
        var elementos = new List<Elemento>();
        foreach (var (key, _, _) in PartesEnPantalla())
            if (Modelo.Part(key) is { } parte) elementos.Add(ElementoDe(parte, completo: true));
        var pegatinas = new List<ObjetoDragable>();
        foreach (var pegatina in ObjetosDrag.Children)
            if (EsPegatinaViva(pegatina)) pegatinas.Add(RegistroPegatina(pegatina));

        var registro = new Personaje
        {
            Name = personaje.Name, Edad = personaje.Edad, Gustos = personaje.Gustos,
            Disgustos = personaje.Disgustos, Resumen = personaje.Resumen,
            Elementos = elementos, ObjetosD = pegatinas,
        };
        var tarjeta = TarjetaBio().Select(t => t?.Value ?? "").ToArray();
        return new CharacterSnapshot(registro, partes, tarjeta);
    }

    /// <summary>
    /// Puts a state on screen through the model: every property of every part, the stickers
    /// (rebuilt only when they differ), the bio and its card.
    /// </summary>
    public void colocarInstantanea(CharacterSnapshot estado)
    {
        var registro = estado.Registro;
        Modelo.Restore(estado.Partes);

        if (!grabarPantalla().MismasPegatinas(estado))
        {
            var pegatinas = registro.ObjetosD ?? [];
            colocarObjetoDragrable(new List<ObjetoDragable>(pegatinas));
            DevolverNombresTexto(pegatinas);
        }

        personaje.Name = registro.Name;
        personaje.Edad = registro.Edad;
        personaje.Gustos = registro.Gustos;
        personaje.Disgustos = registro.Disgustos;
        personaje.Resumen = registro.Resumen;
        var tarjeta = TarjetaBio();
        for (var i = 0; i < tarjeta.Length && i < estado.Tarjeta.Count; i++)
            if (tarjeta[i] is { } texto) texto.Value = estado.Tarjeta[i];
        Modelo.Touch(CharacterModel.Bio);
    }

    /// <summary>
    /// Rebuilt text stickers are named afresh; they take back the names they had, so the state on
    /// screen is the one recorded (the names were unique on the layer then, and the old stickers
    /// are hidden until they go at the end of the frame).
    /// </summary>
    private void DevolverNombresTexto(List<ObjetoDragable> pegatinas)
    {
        var nombres = pegatinas.OfType<ObjetoDragableLetra>()
            .Where(l => l.Name?.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal) == true)
            .Select(l => l.Name!).ToList();
        var nuevas = ObjetosDrag.Children
            .Where(o => EsPegatinaViva(o) && o.Name.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal)).ToList();
        if (nuevas.Count != nombres.Count) return;
        for (var i = 0; i < nuevas.Count; i++) nuevas[i].Name = nombres[i];
    }

    private void Reproducir(CharacterSnapshot estado)
    {
        colocarInstantanea(estado);
        // An undone tint must not come back from the picker's next report.
        if (infoColor.ActiveInHierarchy) MostrarTonoEnSelector();
        Modelo.Accept();
        EditHistory.Asentar(grabarPantalla());
        RefrescarBotonesHistorial();
    }

    /// <summary>
    /// Undo and redo wait while the pointer holds something (a sticker, an arrow, the colour
    /// square) and while a dialog or a message stands over the picture.
    /// </summary>
    private bool HistorialDisponible(string que)
    {
        var ocupado = Engine.Input.TouchCount > 0 && Engine.Input.FirstTouch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        var cubierto = PanelInfo.ActiveInHierarchy || uploader.HayPanelAbierto || PanelesCerrables().Any(p => p.ActiveInHierarchy);
        if (!ocupado && campoPersonaje.ActiveInHierarchy && !cubierto) return true;
        Engine.Log.Info($"Nothing to {que} while the picture is held or covered.");
        return false;
    }

    private void RefrescarBotonesHistorial()
    {
        Atenuar(btnDeshacer, EditHistory.PuedeDeshacer);
        Atenuar(btnRehacer, EditHistory.PuedeRehacer);
    }

    private static void Atenuar(GameObject? boton, bool activo)
    {
        if (boton?.GetComponent<Button>() is not { } accion || accion.Interactable == activo) return;
        accion.Interactable = activo;
        if (boton.FindChild("Icon")?.GetComponent<Image>() is { } icono) icono.Color = Rgba.White.WithAlpha(activo ? 1f : 0.3f);
    }

    /// <summary>Every recorded part, found once: the parts stay in the scene while it lives, shown or hidden.</summary>
    private (string key, GameObject parte, Image? imagen)[] PartesEnPantalla() =>
        _partes ??= Categorias.Todas.Where(key => !EsPegatinaOTexto(key))
            .Select(key => (key, parte: (key == "fondo" ? Parte(key) : campoPersonaje.FindInTree(key)) ?? Parte(key)))
            .Where(p => p.parte != null)
            .Select(p => (p.key, p.parte!, p.parte!.GetComponent<Image>()))
            .ToArray();

    private Text?[] TarjetaBio() =>
        _tarjeta ??= TextosTarjeta.Select(n => bio.FindInTree(n)?.GetComponent<Text>()).ToArray();
}
