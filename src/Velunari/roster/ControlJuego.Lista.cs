namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Builds the load list afresh from the roster, or says that there is nothing to load.</summary>
    public void cargarPersonajes() => RosterParts.List.Build();

    /// <summary>Makes the stored character current and puts it on screen; the list closes.</summary>
    public void cargarPersonaje(string nombrePersonaje) => RosterParts.List.Load(nombrePersonaje);

    /// <summary>Asks before a saved character is deleted.</summary>
    public void borrarPersonajePantalla(string nombre) => RosterParts.List.AskDelete(nombre);

    /// <summary>Deletes the saved character and rebuilds the list; the character on screen stays as it is.</summary>
    public void borrarPersonaje(string nombre) => RosterParts.List.Delete(nombre);
}
