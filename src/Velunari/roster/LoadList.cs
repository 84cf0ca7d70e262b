using Velunari.Artwork;
using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// The load list: a row for each saved character with its icon and name, and the loading and
/// deleting its rows start.
/// </summary>
internal sealed class LoadList
{
    /// <summary>A row whose icon file is missing or unreadable shows the plain face of the skin category.</summary>
    private const int StandInIcon = 0;

    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;
    private readonly MessageDialogs _dialogs;
    private readonly BioEditor _bio;

    public LoadList(ControlJuego control, EditorRefs refs, MessageDialogs dialogs, BioEditor bio)
    {
        _control = control;
        _refs = refs;
        _dialogs = dialogs;
        _bio = bio;
    }

    private Engine Engine => _control.Engine;

    /// <summary>Builds the load list afresh from the roster, or says that there is nothing to load.</summary>
    public void Build()
    {
        var names = _control.manager.ObtenerPersonajes();
        if (names.Count == 0)
        {
            _refs.infoGuardar.SetActive(false);
            _dialogs.Show(_refs.PanelInfo, "EMPTY LIST!", "There is no characters yet!");
            return;
        }
        var list = EncontrarObjetoInactivo.EncontrarObjeto(_refs.infoGuardar, "PanelPersonajes");
        if (list == null)
        {
            Engine.Log.Error("The load list has no \"PanelPersonajes\"; the saved characters cannot be listed.");
            return;
        }
        var icons = list.GetComponent<LoadListIcons>();
        icons?.Olvidar(); // the files may have changed since the list was last open
        var template = _refs.templatePersonajePanel;
        if (list.GetComponent<VirtualGrid>() is not { } rows)
        {
            // A list without its grid is built whole, as a short list always could be.
            foreach (var row in list.Children.ToList()) Engine.DestroyImmediate(row);
            foreach (var name in names) ShowRow(Engine.Instantiate(template, list), name, icons);
            return;
        }
        // A row of the earlier build must never be found by its name.
        foreach (var row in list.Children) row.Name = template.Name;
        rows.Bind = (row, i) => ShowRow(row, names[i], icons);
        rows.Release = row => row.Name = template.Name;
        rows.Count = names.Count;
    }

    /// <summary>Shows a saved character on a row (a new one, or one handed on from a row scrolled out of view).</summary>
    private void ShowRow(GameObject row, string name, LoadListIcons? icons)
    {
        row.Name = name + "Panel";
        if (row.FindInTree("txtNombre")?.GetComponent<Text>() is { } text) text.Value = name;
        if (row.GetComponent<CharacterRow>() is not { } shown)
        {
            shown = row.AddComponent<CharacterRow>();
            row.FindInTree("btnCargar")?.GetComponent<Button>()?.AddListener(() => _control.cargarPersonaje(shown.Nombre));
            row.FindInTree("btnBorrar")?.GetComponent<Button>()?.AddListener(() => _control.borrarPersonajePantalla(shown.Nombre));
            row.FindInTree("btnExportar")?.GetComponent<Button>()?.AddListener(() => _control.exportarPersonaje(shown.Nombre));
        }
        shown.Nombre = name;
        if (row.FindInTree("icon")?.GetComponent<Image>() is not { } icon) return;
        var standIn = Engine.Resources.Load(Iconos.Ruta(StandInIcon));
        if (icons == null) { icon.Sprite = _refs.uploader.colocarIcono(name) ?? standIn; return; }
        // The row may show another character by the time a slow icon arrives.
        icon.Sprite = icons.Pedir(name, arrived => { if (shown.Nombre == name) icon.Sprite = arrived ?? standIn; }, out var ready)
            ? ready ?? standIn : standIn;
    }

    /// <summary>Makes the stored character current and puts it on screen; the list closes.</summary>
    public void Load(string name)
    {
        _control.sonidoClick();
        var stored = _control.manager.Cargar(name);
        if (stored == null)
        {
            // The roster can outlive its record only after an interrupted save or delete.
            Engine.Log.Error($"cargarPersonaje: the roster lists \"{name}\" but no record of it is stored.");
            _dialogs.Show(_refs.PanelInfo, "NOT FOUND", $"\"{name}\" could not be found. It may not have been saved completely.");
            return;
        }
        _control.Personaje = stored;
        _control.colocarPersonaje(stored);
        _bio.ShowOnCard();
        _control.cerrar();
    }

    /// <summary>Asks before a saved character is deleted.</summary>
    public void AskDelete(string name) =>
        _dialogs.Confirm("ARE YOU SURE?", "this action can not be undone.", false, () => _control.borrarPersonaje(name));

    /// <summary>Deletes the saved character and rebuilds the list; the character on screen stays as it is.</summary>
    public void Delete(string name)
    {
        _refs.panelConfirmar.SetActive(false);
        var manager = _control.manager;
        manager.borrar(name);
        // Its pictures go with it, unless another saved character's file has the same name.
        CharacterPictureFiles.Borrar(Engine.Paths.DataFolder, name, manager.ObtenerPersonajes(), Engine.Log);
        _control.cargarPersonajes();
    }
}
