using Velunari.Data;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Longest name a character can be given, in letters.</summary>
    public const int LargoMaximoNombre = 24;

    /// <summary>A record without a name (absent or empty) is asked for one before it is saved.</summary>
    private static bool SinNombre(Personaje p) => string.IsNullOrEmpty(p.Name);

    /// <summary>The save request: ask for a name, warn about a stored character of that name, or save at once.</summary>
    public void solicitarGuardado()
    {
        if (SinNombre(personaje))
            AbrirConfirmacion("ARE YOU SURE?", "give your character a name:", true, () => guardarPersonaje(false));
        else if (manager.Cargar(personaje.Name!) != null)
            AbrirConfirmacion("ALREADY EXISTS", "You will lose the existing character if you override.", false, () => guardarPersonaje(true));
        else
            guardarPersonaje(false);
    }

    /// <summary>
    /// Records the character on screen and writes it under its name, with its icon.
    /// <paramref name="overr"/>: a stored character of the same name may be overwritten.
    /// </summary>
    public void guardarPersonaje(bool overr)
    {
        var campo = inputNombre.GetComponent<InputField>();
        if (SinNombre(personaje) && !string.IsNullOrEmpty(campo?.Text)) personaje.Name = campo.Text;
        if (SinNombre(personaje))
        {
            TextoConfirmacion("Empty names are not allowed");
            if (inputNombre.ActiveSelf) Engine.Ui.Tap(inputNombre);
            return;
        }
        var nombre = personaje.Name!;
        if (ManejadorDatos.EsNombreReservado(nombre))
        {
            RechazarNombre(nombre);
            return;
        }
        if (campo != null) campo.Text = "";
        if (manager.Cargar(nombre) != null && !overr)
        {
            cambioMenu("save");
            return;
        }
        construirPersonaje();
        agregarObjetoDragrable();
        panelConfirmar.SetActive(false);
        uploader.capturarImagen("icon", nombre);
        manager.guardar(personaje, nombre);
    }

    /// <summary>
    /// A name the saved-data manager would refuse (<see cref="NombreReservadoException"/>), caught
    /// before anything is recorded or captured: nothing is written, the record loses the name and
    /// the name dialog stays (or opens) with the reason, ready for another name.
    /// </summary>
    private void RechazarNombre(string nombre)
    {
        personaje.Name = null;
        AbrirConfirmacion("ARE YOU SURE?", $"\"{nombre}\" is a name the app keeps for its own data. Choose another name:", true,
            () => guardarPersonaje(false));
    }
}
