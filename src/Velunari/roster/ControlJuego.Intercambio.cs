using Velunari.Roster;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Character files of this install: the saved characters and the private data folder.</summary>
    internal CharacterExchange Intercambio => RosterParts.Transfer.Files;

    /// <summary>A row's export: the user picks the folder, the gallery folder first.</summary>
    public void exportarPersonaje(string nombre) => RosterParts.Transfer.Export(nombre);

    /// <summary>Writes a saved character's file into a folder and says where it went, or why it did not.</summary>
    public void ExportarA(string nombre, string carpeta) => RosterParts.Transfer.ExportTo(nombre, carpeta);

    /// <summary>The menu's "Import": a character file is chosen and read.</summary>
    public void abrirImportacion() => RosterParts.Transfer.OpenImport();

    /// <summary>Reads a character file and adds its character, asking first when its name is taken or cannot be used here.</summary>
    public void importarPersonaje(string ruta) => RosterParts.Transfer.Import(ruta);
}
