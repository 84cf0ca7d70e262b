namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private CharacterReset _reset = null!;

    /// <summary>
    /// Starts over with the default character: default pictures, start positions and white tints
    /// for the movable parts, an empty bio and no stickers. Flips and the background's place stay.
    /// </summary>
    public void reestablecerPersonaje() => _reset.Reset();
}
