namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Longest name a character can be given, in letters.</summary>
    public const int LargoMaximoNombre = 24;

    /// <summary>The save request: ask for a name, warn about a stored character of that name, or save at once.</summary>
    public void solicitarGuardado() => RosterParts.Saving.Request();

    /// <summary>
    /// Records the character on screen and writes it under its name, with its icon.
    /// <paramref name="overr"/>: a stored character of the same name may be overwritten.
    /// </summary>
    public void guardarPersonaje(bool overr) => RosterParts.Saving.Save(overr);
}
