namespace Velunari.Editor.Model;

/// <summary>
/// Makes each of the user's gestures one step: while the pointer is held, and until the keys (and
/// the wheel) have been quiet a moment, the model's edits stay in one group; once the user lets
/// go, the group ends. A held arrow, a sticker's drag, a drag across the colour square and a run
/// of key repeats are each one step. It looks at the input only, never at the character.
/// </summary>
public sealed class EditGrouping : Behaviour
{
    /// <summary>Seconds without a key press after which what the keys did counts as finished.</summary>
    public const float Calma = 0.4f;

    public ControlJuego? control;
    private double _lastKey = double.NegativeInfinity;
    private bool _open;

    protected override void Update()
    {
        if (control == null) return;
        var model = control.Modelo;
        // The character as the visit begins is the history's first state.
        if (control.EditHistory.Actual == null) control.AnotarCambios();
        var input = Engine.Input;
        foreach (var key in input.Keys)
            if (key is not (KeyPress.Undo or KeyPress.Redo)) _lastKey = Time.Time;
        if (input.Wheel != 0) _lastKey = Time.Time;
        // The frame of the release still counts as held: the drag's last move lands in it.
        var busy = input.TouchCount > 0 || Time.Time - _lastKey < Calma;
        // The keys' step ends when they have been quiet long enough, resting or not.
        if (Time.Time - _lastKey < Calma) Engine.Rest.LookAt(_lastKey + Calma + 0.001);
        if (busy && !_open)
        {
            model.Begin();
            _open = true;
        }
        else if (!busy && _open)
        {
            _open = false;
            model.End();
        }
        else if (!busy) model.Settle();
    }

    /// <summary>An undo or redo ends the gesture at once: what it did is kept as its own step first.</summary>
    public void Close()
    {
        _open = false;
        control?.Modelo.EndAll();
    }
}
