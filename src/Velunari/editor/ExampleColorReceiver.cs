namespace Velunari.Editor;

/// <summary>The colour panel's receiver: the picker reports every change here, and the part of the open category takes it.</summary>
public sealed class ExampleColorReceiver : Behaviour
{
    /// <summary>The last colour chosen.</summary>
    public Rgba color = Rgba.White;

    /// <summary>The picker's report. The tint is always opaque, whatever alpha the picker reports.</summary>
    public void OnColorChange(Hsba hsb)
    {
        color = hsb.ToRgb() with { A = 1f };
        TintarParteAbierta(color);
    }

    /// <summary>Puts the last colour on the part of the open category, for instance after opening another one.</summary>
    public void AplicarColor() => TintarParteAbierta(color);

    private void TintarParteAbierta(Rgba c)
    {
        if (GetComponent<ColourZones>() is { } zones)
        {
            zones.Apply(c);
            return;
        }
        var key = ControlJuego.ClaveAbierta(Engine);
        if (key == null) return;
        if (Engine.Find(key)?.GetComponent<Image>() == null) return;
        Model.CharacterModel.Of(Engine)?.Set(key, Model.PartProperties.Tint, c);
    }
}
