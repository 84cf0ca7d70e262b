using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// A file dropped onto the editor's window is imported as a character file; while the image picker
/// is open, what is dropped is the picker's to take.
/// </summary>
public sealed class ImportOnDrop : Behaviour
{
    public ControlJuego control = null!;
    public ImagePicker? selector;

    protected override void Update()
    {
        if (Engine.Input.DroppedFiles.Count == 0 || selector is { Abierto: true }) return;
        // One file at a time: each may need its own answer about a taken name.
        control.importarPersonaje(Engine.Input.DroppedFiles[0]);
    }
}
