using Velunari.Data;

namespace Velunari.Tests.Roster;

/// <summary>Reading the editor's dialogs and saved characters in tests.</summary>
internal static class RosterWorld
{
    public static GameObject Dialog(this EditorWorld w) => w.Object("panelConfirmar");
    public static GameObject Info(this EditorWorld w) => w.Object("PanelInfo");

    /// <summary>Title and body of a message panel.</summary>
    public static (string Title, string Body) Message(this EditorWorld w, string panel) =>
        (w.Object(panel).FindInTree("texto1")!.GetComponent<Text>()!.Value,
         w.Object(panel).FindInTree("texto2")!.GetComponent<Text>()!.Value);

    public static InputField NameInput(this EditorWorld w) => w.Object("InputNombre").GetComponent<InputField>()!;

    public static ManejadorDatos Manager(this EditorWorld w) => new(w.Store, EditorWorld.Resources, w.Log);

    /// <summary>Stores a character as an earlier save would have, with a part and a bio.</summary>
    public static Personaje Seed(this EditorWorld w, string name, string eyes = "ojos_2", string? age = null)
    {
        var p = new Personaje(name)
        {
            Edad = age,
            Elementos = [new Elemento(eyes, new Color4(1, 1, 1, 1), "ojos", false, new System.Numerics.Vector3(0, 192, 0))],
            ObjetosD = [],
        };
        w.Manager().guardar(p, name);
        return p;
    }

    /// <summary>Saves through the menu, typing <paramref name="name"/> into the name dialog.</summary>
    public static void SaveAs(this EditorWorld w, string name)
    {
        w.Tap("btnGuardar");
        w.Driver.Type(name);
        w.Tap("btnConfirmar");
    }

    public static string IconFile(this EditorWorld w, string name) => Path.Combine(w.Home, "data", name + ".JPG");

    /// <summary>The rows of the load list now shown, by name (rows scrolled out of view wait hidden for another character).</summary>
    public static List<string> Rows(this EditorWorld w) =>
        w.Object("PanelPersonajes").Children.Where(c => !c.IsDestroyPending && c.ActiveSelf).Select(c => c.Name).ToList();
}
