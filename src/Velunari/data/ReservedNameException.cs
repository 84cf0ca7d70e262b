namespace Velunari.Data;

/// <summary>
/// A character name equal to one of the app's own setting keys: saving under it would overwrite
/// the coins, the catalogue or the roster, so it is refused before anything is written.
/// </summary>
public sealed class ReservedNameException : Exception
{
    public string Nombre { get; }

    public ReservedNameException(string nombre)
        : base($"\"{nombre}\" is a name the app keeps for its own data; choose another name for the character.")
    {
        Nombre = nombre;
    }
}
