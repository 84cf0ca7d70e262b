using System.Globalization;
using Velunari.Data;
using Velunari.Roster;

namespace Velunari.StoreChild;

/// <summary>
/// The operations the kill tests interrupt, each repeated until the process is killed: "ready"
/// is printed after the first round. With VELUNARI_KILL_AT set to a step's name, the process
/// instead prints "hook" when it reaches that step and waits there to be killed.
/// </summary>
/// <remarks>Each round leaves a state the test can check whole (see the test's invariants).</remarks>
public static class Interrupted
{
    /// <summary>How many versions of a character the rounds cycle through.</summary>
    public const int Versions = 5;

    public static int Run(string operation, string folder)
    {
        using var store = Program.OpenStore(folder, out var datos);
        datos.Paso = Hook;
        var dataFolder = Path.Combine(folder, "data");
        for (var i = 0; ; i++)
        {
            switch (operation)
            {
                case "save":
                    var name = "c" + (i % 3).ToString(CultureInfo.InvariantCulture);
                    var version = i % Versions;
                    new RecordFiles(datos, dataFolder, null) { Step = Hook }.Save(Record(name, version), name, new Dictionary<string, byte[]>
                    {
                        [name + ".JPG"] = Icon(version),
                        [name + "_LoadedFondo.JPG"] = Icon(version + 100),
                    });
                    break;
                case "purchase":
                    // Items are bought in catalogue order, so the next is the first not owned (also after a restart).
                    datos.comprarItem("gorroCompra_" + Owned(datos).ToString(CultureInfo.InvariantCulture), 1);
                    break;
                case "payout":
                    datos.cobrarAnuncio(80);
                    break;
                case "chest":
                    var next = Owned(datos).ToString(CultureInfo.InvariantCulture);
                    datos.abrirCofre(10, next, "gorroCompra_" + next, 0);
                    break;
                case "import":
                    var paquete = CharacterExchange.Abrir(Path.Combine(folder, "v" + (i % Versions).ToString(CultureInfo.InvariantCulture) + CharacterFile.Extension));
                    new CharacterExchange(datos, dataFolder) { Paso = Hook }.Importar(paquete, "i" + (i % 3).ToString(CultureInfo.InvariantCulture));
                    break;
                case "export":
                    new CharacterExchange(datos, dataFolder).Exportar("c0", Path.Combine(folder, "exports"));
                    break;
                case "capture":
                    var n = datos.ObtenerIndiceFotos();
                    datos.aumentarIndiceFotos(n + 1);
                    Hook("counted");
                    var saved = new FolderGallery(Path.Combine(folder, "gallery")).Save(Picture, "capture" + n.ToString(CultureInfo.InvariantCulture) + ".JPG");
                    if (!saved.Saved) throw new IOException(saved.Error);
                    break;
                default:
                    Console.Error.WriteLine("unknown operation " + operation);
                    return 2;
            }
            if (i == 0) Console.WriteLine("ready");
        }
    }

    private static int Owned(ManejadorDatos datos) => datos.obtenerItemsCompra().Count(item => item.Disponible);

    /// <summary>The record of version <paramref name="version"/> of a character: its summary names the version.</summary>
    public static Personaje Record(string name, int version) =>
        new(name)
        {
            Resumen = "v" + version.ToString(CultureInfo.InvariantCulture),
            Elementos = [new Elemento("LoadedFondo", new Color4(1, 1, 1, 1), "fondo", false, default)],
            ObjetosD = [],
        };

    /// <summary>A picture whose bytes tell its version.</summary>
    public static byte[] Icon(int version)
    {
        var rgb = new byte[8 * 8 * 3];
        Array.Fill(rgb, (byte)(version * 40 % 256));
        return FrameImage.EncodeJpeg(rgb, 8, 8, 90);
    }

    /// <summary>What every capture writes: large enough that a half-written one would show.</summary>
    public static readonly byte[] Picture = Enumerable.Range(0, 256 * 1024).Select(i => (byte)(i * 7)).ToArray();

    private static void Hook(string step)
    {
        if (step != Environment.GetEnvironmentVariable("VELUNARI_KILL_AT")) return;
        Console.WriteLine("hook");
        // Held here until the test kills the process; a test that goes away closes stdin and ends it.
        while (Console.ReadLine() != null) { }
        Environment.Exit(3);
    }
}
