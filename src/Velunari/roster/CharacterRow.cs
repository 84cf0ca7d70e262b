namespace Velunari.Roster;

/// <summary>The saved character a load-list row shows now: rows are handed from character to character as the list scrolls.</summary>
public sealed class CharacterRow : Component
{
    public string Nombre { get; set; } = "";
}
