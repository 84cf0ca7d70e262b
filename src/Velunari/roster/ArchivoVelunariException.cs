namespace Velunari.Roster;

/// <summary>A character file that cannot be read or written; the message says why in words for the user.</summary>
public sealed class ArchivoVelunariException : Exception
{
    public ArchivoVelunariException(string message, Exception? inner = null) : base(message, inner) { }
}
