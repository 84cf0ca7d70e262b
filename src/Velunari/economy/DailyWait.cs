using System.Globalization;

namespace Velunari.Economy;

/// <summary>
/// The day-long waits of the chest and of the rewarded ads: moments are ticks of the local clock,
/// stored as decimal text; a wait is over once its seconds left fall below zero.
/// </summary>
public static class DailyWait
{
    /// <summary>24 hours in milliseconds.</summary>
    public const float MsToWait = 86_400_000f;

    /// <summary>The moment now, from the app's one clock.</summary>
    public static ulong Ahora(Engine engine) =>
        (ulong)engine.Service<IClock>().Now.Ticks;

    /// <summary>
    /// Seconds left of a wait that started at <paramref name="inicio"/>. A start later than now
    /// wraps round to a huge elapsed time, so a clock set back ends the wait rather than lengthening it.
    /// </summary>
    public static float SegundosRestantes(ulong ahora, ulong inicio, float msToWait)
    {
        var transcurridos = unchecked(ahora - inicio) / 10_000UL;
        return (msToWait - transcurridos) / 1000f;
    }

    public static bool Terminada(ulong ahora, ulong inicio, float msToWait) => SegundosRestantes(ahora, inicio, msToWait) < 0;

    /// <summary>Hours, "H", two-digit minutes, "m", two-digit seconds, "s": 5H07m09s.</summary>
    public static string Cuenta(float segundos)
    {
        var h = (int)segundos / 3600;
        var r = (int)(segundos - h * 3600f);
        return h.ToString(CultureInfo.InvariantCulture) + "H"
               + (r / 60).ToString("00", CultureInfo.InvariantCulture) + "m"
               + (r % 60).ToString("00", CultureInfo.InvariantCulture) + "s";
    }

    /// <summary>A stored moment; text that is not an unsigned decimal reads as 0, a wait long over.</summary>
    public static ulong Leer(string? texto, ILog? log, string clave)
    {
        if (ulong.TryParse(texto, NumberStyles.None, CultureInfo.InvariantCulture, out var momento)) return momento;
        log?.Error($"the stored moment under \"{clave}\" is not a tick count (\"{texto}\"); its wait counts as over");
        return 0;
    }

    public static string Escribir(ulong momento) => momento.ToString(CultureInfo.InvariantCulture);
}
