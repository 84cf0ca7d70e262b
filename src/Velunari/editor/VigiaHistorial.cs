namespace Velunari.Editor;

/// <summary>
/// Keeps every finished edit as one step of the undo history. An edit is finished once the
/// pointer has let go and the keys have been quiet a moment: a held arrow, a sticker's drag, a
/// drag across the colour square and a run of key repeats are each one step.
/// </summary>
public sealed class VigiaHistorial : Behaviour
{
    /// <summary>Seconds without a key press after which what the keys did counts as finished.</summary>
    public const float Calma = 0.4f;

    public ControlJuego? control;
    private double _ultimaTecla = double.NegativeInfinity;

    protected override void Update()
    {
        if (control == null) return;
        var input = Engine.Input;
        foreach (var tecla in input.Keys)
            if (tecla is not (KeyPress.Undo or KeyPress.Redo)) _ultimaTecla = Time.Time;
        // A run of wheel notches (scaling or turning a sticker) is one step, as a run of keys is.
        if (input.Wheel != 0) _ultimaTecla = Time.Time;
        // The frame of the release still counts as held: the drag's last move lands in it.
        if (input.TouchCount > 0) return;
        if (Time.Time - _ultimaTecla < Calma) return;
        control.AnotarCambios();
    }
}
