using System.Numerics;

namespace Velunari.Stickers;

/// <summary>
/// Fits a text sticker's label to its text: the text is drawn <see cref="Escala"/> reference
/// pixels per unit of its font size, a longer text than the picture's width shrinks to fit, and
/// the sticker's own rectangle (what takes the pointer) hugs the text with a margin.
/// </summary>
public sealed class TextStickerFit : Behaviour
{
    /// <summary>Reference pixels per unit of font size: the sizes 20, 30 and 40 read well on the picture.</summary>
    public const float Escala = 2.5f;
    /// <summary>The widest a text sticker gets, in reference pixels.</summary>
    public const float AnchoMaximo = 960;

    public Text? texto;
    /// <summary>The rounded edge and the fill inside it, whose corners follow the height.</summary>
    public Image? borde, relleno;
    /// <summary>Width of the edge around the fill, in reference pixels.</summary>
    public const float Borde = 6;

    private (string valor, FontRef fuente, float tamano)? _medido;

    protected override void Update() => Ajustar();

    /// <summary>Measures again only when the text, its font or its size changed.</summary>
    public void Ajustar()
    {
        var rect = GameObject.Rect;
        var etiqueta = texto?.GameObject;
        if (texto == null || rect == null || etiqueta?.Rect == null) return;
        var clave = (texto.Value, texto.Font, texto.FontSize);
        if (_medido == clave) return;
        _medido = clave;

        var tamano = Math.Max(1, texto.FontSize * Escala);
        var medida = Engine.Backend.Text.Measure(texto.Font, tamano, texto.Value.Length == 0 ? " " : texto.Value);
        var reduccion = medida.X > AnchoMaximo ? AnchoMaximo / medida.X : 1f;
        var escala = Escala * reduccion;
        etiqueta.LocalScale = new Vector3(escala, escala, 1);
        etiqueta.Rect.At(0.5f, 0.5f, medida.X / Escala + texto.FontSize, medida.Y / Escala);
        var alto = medida.Y * reduccion;
        rect.SizeDelta = new Vector2(medida.X * reduccion + alto * 0.9f, alto * 1.25f);
        if (borde != null) borde.CornerRadius = rect.SizeDelta.Y / 2;
        if (relleno != null) relleno.CornerRadius = rect.SizeDelta.Y / 2 - Borde;
    }
}
