using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The random character: a dress or shirt and trousers, each optional part with a chance of 50 in
/// 99, free pictures 0 to 4, and one hair colour on hair, brows and tail; a locked category keeps
/// what it wears.
/// </summary>
internal sealed class RandomCharacter(ControlJuego control, Dressing dressing)
{
    /// <summary>The parts that share the random hair colour.</summary>
    private static readonly HashSet<string> HairTone = ["cabelloFrente", "cabelloAtras", "colitas", "cejas", "cola"];

    /// <summary>The optional parts, in the order their chances are drawn.</summary>
    private static readonly string[] Optional = ["gorro", "sostener", "lentes", "cuernos", "alas", "sueter", "colitas", "cabelloAtras"];

    /// <summary>
    /// Dresses the character anew from the controller's draws. Positions, flips, other tints,
    /// stickers and the record stay.
    /// </summary>
    public void Generate()
    {
        control.sonidoClick();
        var random = control.Random;
        var outfit = random.Next(1, 100);
        var draws = new Dictionary<string, int>();
        foreach (var key in Optional) draws[key] = random.Next(1, 100);
        int r = random.Next(0, 255), g = random.Next(0, 255), b = random.Next(0, 255);
        var hair = new Rgba(r / 255f, g / 255f, b / 255f, 1f);
        var locks = control.Engine.FindComponent<CategoryTools>();
        outfit = OutfitWithLocks(locks, outfit);

        foreach (var key in control.categorias)
        {
            if (ControlJuego.EsPegatinaOTexto(key)) continue;
            var worn = key switch
            {
                "vestido" => outfit <= 50,
                "camiseta" or "pantalones" => outfit >= 51,
                _ => !draws.TryGetValue(key, out var draw) || draw <= 50,
            };
            // Every draw is made, locked or not, so the unlocked parts come out as without locks.
            var n = random.Next(0, 5);
            if (locks?.IsLocked(key) == true) continue;
            dressing.PutItem(key, worn ? key + "_" + n : RutasArte.Mascara);
            if (HairTone.Contains(key)) dressing.Tint(key, hair);
        }
    }

    /// <summary>
    /// A locked dress that is worn keeps shirt and trousers off; a locked shirt or trousers that is
    /// worn keeps the dress off. Otherwise the draw decides.
    /// </summary>
    private int OutfitWithLocks(CategoryTools? locks, int outfit)
    {
        if (locks == null) return outfit;
        bool Worn(string key) => locks.IsLocked(key) && control.ImagenParte(key)?.Sprite?.Name is { } n && n != RutasArte.Mascara;
        if (Worn("vestido")) return 1;
        if (Worn("camiseta") || Worn("pantalones")) return 99;
        return outfit;
    }
}
