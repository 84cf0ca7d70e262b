namespace Velunari.Roster;

/// <summary>A character file that cannot be read or written; the message says why in words for the user.</summary>
public sealed class CharacterFileException : Exception
{
    public CharacterFileException(string message, Exception? inner = null) : base(message, inner) { }
}
