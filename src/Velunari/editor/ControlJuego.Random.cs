using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The draws of the random character; tests give it a seed.</summary>
    public System.Random Random { get; set; } = new();

    /// <summary>The parts that share the random hair colour.</summary>
    private static readonly HashSet<string> TonoPelo = ["cabelloFrente", "cabelloAtras", "colitas", "cejas", "cola"];

    /// <summary>The optional parts, in the order their chances are drawn.</summary>
    private static readonly string[] Opcionales = ["gorro", "sostener", "lentes", "cuernos", "alas", "sueter", "colitas", "cabelloAtras"];

    /// <summary>
    /// Dresses the character anew from free pictures 0 to 4: a dress or shirt and trousers, each
    /// optional part with a chance of 50 in 99, and one hair colour on hair, brows and tail.
    /// Positions, flips, other tints, stickers and the record stay.
    /// </summary>
    public void generadorRandom()
    {
        sonidoClick();
        var traje = Random.Next(1, 100);
        var sorteos = new Dictionary<string, int>();
        foreach (var key in Opcionales) sorteos[key] = Random.Next(1, 100);
        int r = Random.Next(0, 255), g = Random.Next(0, 255), b = Random.Next(0, 255);
        var pelo = new Rgba(r / 255f, g / 255f, b / 255f, 1f);
        var candados = Engine.FindComponent<CategoryTools>();
        traje = TrajeConCandados(candados, traje);

        foreach (var key in categorias)
        {
            if (EsPegatinaOTexto(key)) continue;
            var puesto = key switch
            {
                "vestido" => traje <= 50,
                "camiseta" or "pantalones" => traje >= 51,
                _ => !sorteos.TryGetValue(key, out var sorteo) || sorteo <= 50,
            };
            // Every draw is made, locked or not, so the unlocked parts come out as without locks.
            var n = Random.Next(0, 5);
            if (candados?.IsLocked(key) == true) continue;
            ponerItem(key, puesto ? key + "_" + n : RutasArte.Mascara);
            if (TonoPelo.Contains(key)) Tintar(key, pelo);
        }
    }

    /// <summary>
    /// A locked dress that is worn keeps shirt and trousers off; a locked shirt or trousers that is
    /// worn keeps the dress off. Otherwise the draw decides.
    /// </summary>
    private int TrajeConCandados(CategoryTools? candados, int traje)
    {
        if (candados == null) return traje;
        bool Puesta(string key) => candados.IsLocked(key) && ImagenParte(key)?.Sprite?.Name is { } n && n != RutasArte.Mascara;
        if (Puesta("vestido")) return 1;
        if (Puesta("camiseta") || Puesta("pantalones")) return 99;
        return traje;
    }
}
