namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private RandomCharacter _randomCharacter = null!;

    /// <summary>The draws of the random character; tests give it a seed.</summary>
    public System.Random Random { get; set; } = new();

    /// <summary>
    /// Dresses the character anew from free pictures 0 to 4: a dress or shirt and trousers, each
    /// optional part with a chance of 50 in 99, and one hair colour on hair, brows and tail.
    /// Positions, flips, other tints, stickers and the record stay.
    /// </summary>
    public void generadorRandom() => _randomCharacter.Generate();
}
