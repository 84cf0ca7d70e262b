using Velunari.Data;
using Velunari.Shell;

namespace Velunari.StoreChild;

/// <summary>
/// Commands, one per run:
///   hold-lock FOLDER                 takes the folder's instance lock, prints "ready", holds it until stdin closes
///   open-folder FOLDER               opens the folder as the app does and prints "ok" or the problem's title
///   save FOLDER PREFIX COUNT FIRST   saves COUNT characters, counting one watched ad and buying
///                                    catalogue item "gorroCompra_" + (FIRST + n) with each save
///   churn FOLDER                     saves and deletes characters until killed, printing "ready" once going
///   log FILE TAG COUNT               appends COUNT numbered lines to a log file
///   loop OPERATION FOLDER            repeats one operation until killed (see Interrupted)
///   gallery FOLDER TAG COUNT         saves COUNT pictures "capture.JPG" into a gallery folder, each holding its tag and number
/// The saving commands open the store directly, past the instance lock, to show that the store
/// alone keeps concurrent writers consistent.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return args[0] switch
            {
                "hold-lock" => HoldLock(args[1]),
                "open-folder" => OpenFolder(args[1]),
                "save" => Save(args[1], args[2], Number(args[3]), Number(args[4])),
                "churn" => Churn(args[1]),
                "log" => Log(args[1], args[2], Number(args[3])),
                "loop" => Interrupted.Run(args[1], args[2]),
                "gallery" => Gallery(args[1], args[2], Number(args[3])),
                _ => Usage(),
            };
        }
        catch (IndexOutOfRangeException)
        {
            return Usage();
        }
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: hold-lock FOLDER | open-folder FOLDER | save FOLDER PREFIX COUNT FIRST | churn FOLDER | log FILE TAG COUNT | loop OPERATION FOLDER | gallery FOLDER TAG COUNT");
        return 2;
    }

    private static int HoldLock(string folder)
    {
        using var held = InstanceLock.TryAcquire(Path.Combine(folder, AppFolder.LockFileName));
        if (held == null) { Console.WriteLine("busy"); return 1; }
        Console.WriteLine("ready");
        while (Console.ReadLine() != null) { }
        return 0;
    }

    private static int OpenFolder(string folder)
    {
        using var opened = AppFolder.Open(new AppPaths(folder, logFileName: VelunariApp.Identity.LogFileName));
        Console.WriteLine(opened.Problem?.Title ?? "ok");
        return 0;
    }

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static int Save(string folder, string prefix, int count, int firstItem)
    {
        using var store = Open(folder, out var datos);
        for (var i = 0; i < count; i++)
        {
            var name = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var item = "gorroCompra_" + (firstItem + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            WhenFree(() => datos.guardar(new Personaje(name) { Resumen = "saved by " + prefix }, name));
            WhenFree(() => datos.actualizarAnuncios());
            WhenFree(() => datos.actualizarItemCompra(item, true));
        }
        return 0;
    }

    private static int Churn(string folder)
    {
        using var store = Open(folder, out var datos);
        var big = new Personaje { Resumen = new string('x', 20_000), Elementos = new List<Elemento>() };
        for (var i = 0; i < 60; i++) big.Elementos.Add(new Elemento("piel_" + i, new Color4(1, 1, 1, 1), "piel", false, default));
        for (var i = 0; ; i++)
        {
            var name = "c" + (i % 50).ToString(System.Globalization.CultureInfo.InvariantCulture);
            big.Name = name;
            if (i % 3 == 2) datos.borrar(name);
            else datos.guardar(big, name);
            if (i == 0) Console.WriteLine("ready");
        }
    }

    /// <summary>
    /// A write the other process kept waiting past the store's short timeout failed whole (its
    /// transaction was undone), so it is tried again, as a user would; on a loaded machine the
    /// wait can outlast the timeout.
    /// </summary>
    private static void WhenFree(Action write)
    {
        for (var attempt = 1; ; attempt++)
        {
            try { write(); return; }
            catch (SettingsStoreException e) when (e.Fault == SettingsStoreFault.Busy && attempt < 30) { }
        }
    }

    private static int Log(string file, string tag, int count)
    {
        using var log = new FileLog(file);
        var padding = new string('=', 200);
        for (var i = 0; i < count; i++) log.Info($"{tag} {i} {padding} end");
        return 0;
    }

    private static int Gallery(string folder, string tag, int count)
    {
        var gallery = new FolderGallery(folder);
        for (var i = 0; i < count; i++)
        {
            var saved = gallery.Save(System.Text.Encoding.UTF8.GetBytes(tag + " " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)), "capture.JPG");
            if (!saved.Saved) throw new IOException(saved.Error);
        }
        return 0;
    }

    internal static SqliteSettingsStore OpenStore(string folder, out ManejadorDatos datos) => Open(folder, out datos);

    private static SqliteSettingsStore Open(string folder, out ManejadorDatos datos)
    {
        var log = new FileLog(null);
        // Opening takes the write lock for a moment; the other process may hold it past the short wait.
        SqliteSettingsStore? store = null;
        WhenFree(() => store = new SqliteSettingsStore(Path.Combine(folder, "settings.db"), log));
        datos = new ManejadorDatos(store!, new NoResources(), log);
        return store!;
    }

    /// <summary>No artwork: the saving commands find the catalogue stored already.</summary>
    private sealed class NoResources : IResources
    {
        public Sprite? Load(string path) => null;
        public IReadOnlyList<Sprite> LoadAll(string path) => Array.Empty<Sprite>();
        public FontRef LoadFont(string path) => new("pixel", null);
        public SoundClip? LoadSound(string path) => null;
    }
}
