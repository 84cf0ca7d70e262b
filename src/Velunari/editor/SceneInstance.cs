namespace Velunari.Editor;

/// <summary>
/// The class-wide accessor of a one-per-scene component. Several engines may run side by side
/// (tests do), so the instance is also kept with its own engine, and the accessor answers with
/// the one of the engine that is running now.
/// </summary>
internal static class SceneInstance
{
    public static void Publicar<T>(T componente) where T : Component => componente.Engine.SceneComponents.Set(componente);

    /// <summary>
    /// Takes the accessor for <paramref name="componente"/>, unless another live one already holds
    /// it: then the newcomer switches off and destroys its own object, so a second copy never
    /// shows or stores anything of its own. True when the newcomer now holds the accessor.
    /// </summary>
    public static bool Reclamar<T>(ref T? instancia, T componente) where T : Behaviour
    {
        var enUso = De(instancia);
        if (enUso != null && enUso != componente)
        {
            componente.Enabled = false;
            componente.Destroy(componente.GameObject);
            return false;
        }
        instancia = componente;
        Publicar(componente);
        return true;
    }

    /// <summary>
    /// <paramref name="ultima"/> when it belongs to the running engine (or no engine runs), else
    /// the one the running engine holds; null when that one is gone.
    /// </summary>
    public static T? De<T>(T? ultima) where T : Component
    {
        var engine = Engine.Current;
        if (ultima is { IsDestroyed: false } && (engine == null || ultima.Engine == engine)) return ultima;
        return engine?.SceneComponents.Get<T>();
    }
}
