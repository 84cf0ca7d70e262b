namespace Velunari.Artwork;

/// <summary>Carries the coin picture shown when the chest pays out coins.</summary>
public sealed class DicGrafico : Behaviour
{
    private static DicGrafico? instance;
    public static DicGrafico? Instance => instance;

    public Sprite? moneda;

    protected override void Awake() => instance = this;
}
