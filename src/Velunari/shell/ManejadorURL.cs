
namespace Velunari.Shell;

/// <summary>
/// The start menu's links. Each address is a setting; the defaults are pages shipped with the
/// app, so a fresh install opens its own pages and nothing outside the computer.
/// </summary>
public sealed class ManejadorURL : Behaviour
{
    public const string ClavePrivacidad = "link.privacy";
    public const string ClaveApp = "link.app";
    public const string ClaveAutor = "link.maker";
    public const string ClaveOtraApp = "link.otherApp";

    public void openPolicy() => Abrir(ClavePrivacidad, "privacy.html");
    public void openGamePlaystore() => Abrir(ClaveApp, "app.html");
    public void openfBpage() => Abrir(ClaveAutor, "maker.html");
    public void openDORVELL() => Abrir(ClaveOtraApp, PaginaOtrasApps);

    /// <summary>The shipped page of that file name, as a file address.</summary>
    public static string PaginaPropia(string archivo) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "Resources", "pages", archivo)).AbsoluteUri;

    /// <summary>The address a link's setting names, or the shipped page when it names none.</summary>
    public static string Direccion(Engine engine, string clave, string pagina) =>
        engine.Service<DesktopSettings>().Text(clave, PaginaPropia(pagina));

    /// <summary>The page of our other apps, where the house ads lead.</summary>
    public static string OtrasApps(Engine engine) => Direccion(engine, ClaveOtraApp, PaginaOtrasApps);

    public const string PaginaOtrasApps = "more-apps.html";

    private void Abrir(string clave, string pagina)
    {
        var direccion = Direccion(Engine, clave, pagina);
        if (!Engine.Service<ISystemOpener>().TryOpen(direccion, out var error))
            Engine.Log.Error($"the link {direccion} could not be opened: {error}");
    }
}
