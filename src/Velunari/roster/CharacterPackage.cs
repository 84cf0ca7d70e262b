using Velunari.Data;

namespace Velunari.Roster;

/// <summary>What a character file carries: the character's record and, when it has them, its icon and its own background (JPEG bytes).</summary>
public sealed record CharacterPackage(Personaje Personaje, byte[]? Icono, byte[]? Fondo)
{
    /// <summary>
    /// The saved outfit the character wears, when it wears one: a record named after the outfit
    /// that holds only its parts.
    /// </summary>
    public Personaje? Conjunto { get; init; }
}
