namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>This visit's undo history; leaving the editor drops it.</summary>
    public EditHistory EditHistory { get; } = new();

    private SnapshotMapping _snapshots = null!;
    private UndoSteps _undo = null!;

    /// <summary>Puts back the character as it was before the last edit. Nothing is written to the store.</summary>
    public void deshacer() => _undo.Undo();

    /// <summary>Puts back the edit that was last undone. Nothing is written to the store.</summary>
    public void rehacer() => _undo.Redo();

    /// <summary>
    /// Takes the character as it is now as one new step, when it differs from the last one. The
    /// model calls it at the end of each change (<see cref="Model.CharacterModel.ChangeEnded"/>); a frame
    /// in which nothing changed costs nothing.
    /// </summary>
    public void AnotarCambios() => _undo.TakeChanges();

    /// <summary>After a save: the name a save gives the record is no edit to undo, and it stays through later undos and redos.</summary>
    internal void AsentarGuardado(string? nombreDado) => _undo.SettleSave(nombreDado);

    /// <summary>
    /// The character on screen as a record, every part in full, the stickers in screen order and
    /// the bio, also while a dialog hides the picture. The current record is left as it is.
    /// </summary>
    public CharacterSnapshot grabarPantalla() => _snapshots.Capture();

    /// <summary>Puts a state on screen through the model: every property of every part, the stickers, the bio and its card.</summary>
    public void colocarInstantanea(CharacterSnapshot estado) => _snapshots.Restore(estado);

    /// <summary>Every recorded part, found once; the model's parts are these.</summary>
    internal (string key, GameObject part, Image? image)[] PartesEnPantalla() => _snapshots.ShownParts();
}
