using Velunari.Economy;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    public const string TextoOferta = "watch an ad to get another FREE  chance!";

    /// <summary>A new generator for each prize draw, seeded from the clock unless a test gives one.</summary>
    public Func<System.Random>? generadorPremio;

    private ChestOpening _chest = null!;

    /// <summary>Opens the chest: it plays its opening and the prize comes a second later.</summary>
    public void activarCofre() => _chest.Open();

    /// <summary>Charges the chest's price, draws the prize and shows it, all stored as one change.</summary>
    public void activarPanelConfirmacion() => _chest.Reveal();

    /// <summary>The coins of a draw from 1 to 99: half the draws pay 10, the rarest 40.</summary>
    public static int MonedasDelCofre(int r) => ChestOpening.CoinsFor(r);
}
