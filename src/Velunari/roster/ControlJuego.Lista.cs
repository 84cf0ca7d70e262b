using Velunari.Artwork;
using Velunari.Pictures;
using Velunari.Roster;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>A row whose icon file is missing or unreadable shows the plain face of the skin category.</summary>
    private const int IconoSustituto = 0;

    /// <summary>Builds the load list afresh from the roster, or says that there is nothing to load.</summary>
    public void cargarPersonajes()
    {
        var nombres = manager.ObtenerPersonajes();
        if (nombres.Count == 0)
        {
            infoGuardar.SetActive(false);
            MostrarMensaje(PanelInfo, "EMPTY LIST!", "There is no characters yet!");
            return;
        }
        var lista = EncontrarObjetoInactivo.EncontrarObjeto(infoGuardar, "PanelPersonajes");
        if (lista == null)
        {
            Engine.Log.Error("The load list has no \"PanelPersonajes\"; the saved characters cannot be listed.");
            return;
        }
        var iconos = lista.GetComponent<LoadListIcons>();
        iconos?.Olvidar(); // the files may have changed since the list was last open
        if (lista.GetComponent<VirtualGrid>() is not { } filas)
        {
            // A list without its grid is built whole, as a short list always could be.
            foreach (var fila in lista.Children.ToList()) Engine.DestroyImmediate(fila);
            foreach (var nombre in nombres) MostrarFila(Engine.Instantiate(templatePersonajePanel, lista), nombre, iconos);
            return;
        }
        // A row of the earlier build must never be found by its name.
        foreach (var fila in lista.Children) fila.Name = templatePersonajePanel.Name;
        filas.Bind = (fila, i) => MostrarFila(fila, nombres[i], iconos);
        filas.Release = fila => fila.Name = templatePersonajePanel.Name;
        filas.Count = nombres.Count;
    }

    /// <summary>Shows a saved character on a row (a new one, or one handed on from a row scrolled out of view).</summary>
    private void MostrarFila(GameObject fila, string nombre, LoadListIcons? iconos)
    {
        fila.Name = nombre + "Panel";
        if (fila.FindInTree("txtNombre")?.GetComponent<Text>() is { } texto) texto.Value = nombre;
        if (fila.GetComponent<CharacterRow>() is not { } datos)
        {
            datos = fila.AddComponent<CharacterRow>();
            fila.FindInTree("btnCargar")?.GetComponent<Button>()?.AddListener(() => cargarPersonaje(datos.Nombre));
            fila.FindInTree("btnBorrar")?.GetComponent<Button>()?.AddListener(() => borrarPersonajePantalla(datos.Nombre));
            fila.FindInTree("btnExportar")?.GetComponent<Button>()?.AddListener(() => exportarPersonaje(datos.Nombre));
        }
        datos.Nombre = nombre;
        if (fila.FindInTree("icon")?.GetComponent<Image>() is not { } icono) return;
        var sustituto = Engine.Resources.Load(Iconos.Ruta(IconoSustituto));
        if (iconos == null) { icono.Sprite = uploader.colocarIcono(nombre) ?? sustituto; return; }
        // The row may show another character by the time a slow icon arrives.
        icono.Sprite = iconos.Pedir(nombre, llegado => { if (datos.Nombre == nombre) icono.Sprite = llegado ?? sustituto; }, out var listo)
            ? listo ?? sustituto : sustituto;
    }

    /// <summary>Makes the stored character current and puts it on screen; the list closes.</summary>
    public void cargarPersonaje(string nombrePersonaje)
    {
        sonidoClick();
        var guardado = manager.Cargar(nombrePersonaje);
        if (guardado == null)
        {
            // The roster can outlive its record only after an interrupted save or delete.
            Engine.Log.Error($"cargarPersonaje: the roster lists \"{nombrePersonaje}\" but no record of it is stored.");
            MostrarMensaje(PanelInfo, "NOT FOUND", $"\"{nombrePersonaje}\" could not be found. It may not have been saved completely.");
            return;
        }
        personaje = guardado;
        colocarPersonaje(personaje);
        MostrarTextosBio();
        cerrar();
    }

    /// <summary>Asks before a saved character is deleted.</summary>
    public void borrarPersonajePantalla(string nombre) =>
        AbrirConfirmacion("ARE YOU SURE?", "this action can not be undone.", false, () => borrarPersonaje(nombre));

    /// <summary>Deletes the saved character and rebuilds the list; the character on screen stays as it is.</summary>
    public void borrarPersonaje(string nombre)
    {
        panelConfirmar.SetActive(false);
        manager.borrar(nombre);
        // Its pictures go with it, unless another saved character's file has the same name.
        CharacterPictureFiles.Borrar(Engine.Paths.DataFolder, nombre, manager.ObtenerPersonajes(), Engine.Log);
        cargarPersonajes();
    }
}
