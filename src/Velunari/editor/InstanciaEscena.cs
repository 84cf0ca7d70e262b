namespace Velunari.Editor;

/// <summary>
/// The class-wide accessor of a one-per-scene component. Several engines may run side by side
/// (tests do), so the instance is also kept with its own engine, and the accessor answers with
/// the one of the engine that is running now.
/// </summary>
internal static class InstanciaEscena
{
    public static void Publicar<T>(T componente) where T : Component => componente.Engine.SetService(componente);

    /// <summary>
    /// <paramref name="ultima"/> when it belongs to the running engine (or no engine runs), else
    /// the one the running engine holds; null when that one is gone.
    /// </summary>
    public static T? De<T>(T? ultima) where T : Component
    {
        var engine = Engine.Current;
        if (ultima is { IsDestroyed: false } && (engine == null || ultima.Engine == engine)) return ultima;
        return engine?.TryService<T>() is { IsDestroyed: false } propia ? propia : null;
    }
}
