using System.Collections.Concurrent;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// The load list's icons, read as their rows come into view: with a window, on worker threads,
/// each handed to its row when it has arrived (the row shows the placeholder meanwhile), so a
/// list of thousands opens at once and scrolls without a frame spent on decoding. Where pictures
/// cost nothing to show (no window) an icon is read at once. The most recently shown are kept.
/// </summary>
public sealed class LoadListIcons : Behaviour
{
    /// <summary>Icons kept decoded: a few screens of rows.</summary>
    public const int Guardados = 64;

    private readonly Dictionary<string, Sprite?> _listos = new(StringComparer.Ordinal);
    private readonly LinkedList<string> _orden = new();
    private readonly Dictionary<string, Action<Sprite?>> _esperando = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(string Nombre, Sprite? Icono, string? Problema)> _llegados = new();
    private int _generacion;

    /// <summary>Runs a read away from the frame (worker threads; a test runs them by hand).</summary>
    public Action<Action> Trabajar { get; set; } = trabajo => ThreadPool.UnsafeQueueUserWorkItem(static t => t(), trabajo, preferLocal: false);

    /// <summary>
    /// The icon of a saved character when it is ready (null when it has none to show: the
    /// placeholder stays); otherwise <paramref name="llega"/> gets it on the main thread once read.
    /// </summary>
    public bool Pedir(string nombre, Action<Sprite?> llega, out Sprite? icono)
    {
        if (_listos.TryGetValue(nombre, out icono))
        {
            Usado(nombre);
            return true;
        }
        if (!Engine.Backend.LoadsPictures && !EnSegundoPlano)
        {
            icono = Leer(nombre);
            return true;
        }
        var nuevo = !_esperando.ContainsKey(nombre);
        _esperando[nombre] = llega;
        if (nuevo)
        {
            var carpeta = Engine.Paths.DataFolder;
            var generacion = _generacion;
            var motor = Engine;
            Trabajar(() =>
            {
                var leido = PNGUploader.LeerIcono(carpeta, nombre, out var problema);
                if (generacion != Volatile.Read(ref _generacion)) return;
                _llegados.Enqueue((nombre, leido, problema));
                // A resting list shows the icon now, not at its next look.
                motor.Wake();
            });
        }
        return false;
    }

    /// <summary>Reads away from the frame even where pictures cost nothing to show (for tests of the window's way).</summary>
    public bool EnSegundoPlano { get; set; }

    /// <summary>Forgets every icon (files changed: a save, a delete, an import); rows asked again read anew.</summary>
    public void Olvidar()
    {
        Interlocked.Increment(ref _generacion);
        _listos.Clear();
        _orden.Clear();
        _esperando.Clear();
        _llegados.Clear();
    }

    protected override void Update()
    {
        while (_llegados.TryDequeue(out var llegado))
        {
            if (llegado.Problema != null) Engine.Log.Info("colocarIcono: " + llegado.Problema);
            if (!_esperando.Remove(llegado.Nombre, out var llega)) continue;
            Guardar(llegado.Nombre, llegado.Icono);
            llega(llegado.Icono);
        }
    }

    private Sprite? Leer(string nombre)
    {
        var icono = PNGUploader.LeerIcono(Engine.Paths.DataFolder, nombre, out var problema);
        if (problema != null) Engine.Log.Info("colocarIcono: " + problema);
        Guardar(nombre, icono);
        return icono;
    }

    private void Guardar(string nombre, Sprite? icono)
    {
        _listos[nombre] = icono;
        Usado(nombre);
        while (_orden.Count > Guardados)
        {
            _listos.Remove(_orden.First!.Value);
            _orden.RemoveFirst();
        }
    }

    private void Usado(string nombre)
    {
        _orden.Remove(nombre);
        _orden.AddLast(nombre);
    }
}
