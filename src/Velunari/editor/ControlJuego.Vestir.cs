using Velunari.Data;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>What the name of a background picked from the gallery contains.</summary>
    public const string FondoSubido = "LoadedFondo";

    private Dressing _dressing = null!;
    private CharacterRecords _records = null!;

    /// <summary>Shows the picture named <paramref name="nombre"/> ("ojos_3", "gorroCompra_1", "mascara") on a part.</summary>
    public void ponerItem(string categoria, string? nombre) => _dressing.PutItem(categoria, nombre);

    /// <summary>
    /// The tap on an option: the option's button, the control last pressed, names the picture.
    /// <paramref name="categoria"/> is the key, with "Compra" for a bought option.
    /// </summary>
    public void CambiarItem(string categoria) => _dressing.ChangeItem(categoria);

    /// <summary>One part as it is on screen, in full: picture, colours, place and turn.</summary>
    internal Elemento? ParteCompleta(string key) => _records.FullPart(key);

    /// <summary>Puts one part back as recorded in full; a part the record does not hold is taken off.</summary>
    internal void PonerParteCompleta(string key, Elemento? e) => _records.PutFullPart(key, e);

    /// <summary>Puts an option on as its tap would, dress rule included, without the tap's sound.</summary>
    internal void PonerOpcion(string key, string nombre) => _dressing.PutOption(key, nombre);

    /// <summary>A dress is worn instead of shirt and trousers, never with them.</summary>
    internal void SepararVestido(string key) => _dressing.SeparateDress(key);

    /// <summary>Rebuilds the record's parts from the screen, one element per category in order.</summary>
    public void construirPersonaje() => _records.Build();

    /// <summary>
    /// Puts a record on screen. Only what it records changes: parts it lacks, flips it does not
    /// mark and zero colours and positions stay as the screen has them.
    /// </summary>
    public void colocarPersonaje(Personaje p) => _records.Place(p);
}
