namespace Velunari.Editor;

/// <summary>
/// This visit's undo and redo: a step is taken at the end of each of the model's changes, and an
/// undo or a redo puts a step back on screen. Nothing is written to the store.
/// </summary>
internal sealed class UndoSteps(ControlJuego control, EditorRefs refs, SnapshotMapping snapshots, ColourPanelOpening colourPanel)
{
    private EditHistory History => control.EditHistory;

    /// <summary>Puts back the character as it was before the last edit.</summary>
    public void Undo()
    {
        control.sonidoClick();
        if (!Available("undo")) return;
        EndGesture();
        if (History.Deshacer() is { } before) Replay(before);
    }

    /// <summary>Puts back the edit that was last undone.</summary>
    public void Redo()
    {
        control.sonidoClick();
        if (!Available("redo")) return;
        EndGesture();
        if (History.Rehacer() is { } after) Replay(after);
    }

    /// <summary>Takes the character as it is now as one new step, when it differs from the last one.</summary>
    public void TakeChanges()
    {
        control.Modelo.Accept();
        History.Anotar(snapshots.Capture());
        RefreshButtons();
    }

    /// <summary>What the user was doing (a key still held, a drag) is ended and kept as its step before an undo, a redo or a save.</summary>
    private void EndGesture()
    {
        control.Modelo.EndAll();
        if (History.Actual == null) TakeChanges();
    }

    /// <summary>
    /// After a save: the name a save gives the record is no edit to undo (undoing it would change
    /// nothing on screen), and it stays through later undos and redos. <paramref name="givenName"/>
    /// is the name when the save gave it, null when the record had its name already.
    /// </summary>
    public void SettleSave(string? givenName)
    {
        if (givenName != null) History.Nombrar(givenName);
        control.Modelo.Accept();
        History.Asentar(snapshots.Capture());
    }

    private void Replay(CharacterSnapshot state)
    {
        snapshots.Restore(state);
        // An undone tint must not come back from the picker's next report.
        if (refs.infoColor.ActiveInHierarchy) colourPanel.ShowPartTint();
        control.Modelo.Accept();
        History.Asentar(snapshots.Capture());
        RefreshButtons();
    }

    /// <summary>
    /// Undo and redo wait while the pointer holds something (a sticker, an arrow, the colour
    /// square) and while a dialog or a message stands over the picture.
    /// </summary>
    private bool Available(string what)
    {
        var input = control.Engine.Input;
        var busy = input.TouchCount > 0 && input.FirstTouch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        var covered = refs.PanelInfo.ActiveInHierarchy || refs.uploader.HayPanelAbierto || control.PanelesCerrables().Any(p => p.ActiveInHierarchy);
        if (!busy && refs.campoPersonaje.ActiveInHierarchy && !covered) return true;
        control.Engine.Log.Info($"Nothing to {what} while the picture is held or covered.");
        return false;
    }

    private void RefreshButtons()
    {
        Dim(refs.btnDeshacer, History.PuedeDeshacer);
        Dim(refs.btnRehacer, History.PuedeRehacer);
    }

    private static void Dim(GameObject? button, bool active)
    {
        if (button?.GetComponent<Button>() is not { } action || action.Interactable == active) return;
        action.Interactable = active;
        if (button.FindChild("Icon")?.GetComponent<Image>() is { } icon) icon.Color = Rgba.White.WithAlpha(active ? 1f : 0.3f);
    }
}
