namespace Velunari.Editor;

/// <summary>
/// A held position arrow that speeds up: one step per repeat in the first second, then three,
/// then six, so a part can travel far without dozens of clicks and still be placed finely.
/// </summary>
public sealed class AcceleratingArrow : Behaviour
{
    public Button? boton;
    public Action? paso;
    private float _sostenida;

    /// <summary>Steps per repeat for how long the arrow has been held.</summary>
    public static int PasosPorRepeticion(float segundos) => segundos < 1f ? 1 : segundos < 2f ? 3 : 6;

    /// <summary>The arrow's tap listener.</summary>
    public void Pulsar()
    {
        var pasos = boton is { IsPressed: true } ? PasosPorRepeticion(_sostenida) : 1;
        for (var i = 0; i < pasos; i++) paso?.Invoke();
    }

    protected override void Update() => _sostenida = boton is { IsPressed: true } ? _sostenida + Time.DeltaTime : 0;
}
