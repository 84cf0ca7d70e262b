using Velunari.Platform;

namespace Velunari;

/// <summary>Carries the coin picture that the chest shows when it pays coins.</summary>
public sealed class DicGrafico : Behaviour
{
    private static DicGrafico? instance;

    public static DicGrafico? Instance => InstanciaEscena.De(instance);

    public Sprite? moneda;

    protected override void Awake()
    {
        instance = this;
        InstanciaEscena.Publicar(this);
    }
}
