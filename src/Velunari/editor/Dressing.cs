using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;

namespace Velunari.Editor;

/// <summary>
/// Dressing the character's parts: a picture named by an artwork name or by the tapped option,
/// the rule that a dress is worn instead of shirt and trousers, and the tints. Every change goes
/// through the model, which tells whoever shows or records the part.
/// </summary>
internal sealed class Dressing(ControlJuego control)
{
    private Engine Engine => control.Engine;
    private CharacterModel Model => control.Modelo;

    /// <summary>Shows the picture named <paramref name="name"/> ("ojos_3", "gorroCompra_1", "mascara") on a part.</summary>
    public void PutItem(string category, string? name)
    {
        var key = category.Replace(RutasArte.Compra, "", StringComparison.Ordinal);
        var image = control.ImagenParte(key);
        if (image == null)
        {
            Engine.Log.Error($"ponerItem: there is no shown part \"{key}\"; \"{name}\" was not put on.");
            return;
        }
        if (name == RutasArte.Mascara)
        {
            Dress(key, Engine.Resources.Load(RutasArte.Mascara));
            return;
        }
        if (name == null || !SpriteName.TryDecodificar(name, key, out var theme, out var number))
        {
            Engine.Log.Error($"ponerItem: \"{name}\" is not a picture name of \"{key}\"; the part is left as it was.");
            return;
        }
        Dress(key, control.obtenerSprite(theme, number));
    }

    /// <summary>
    /// The tap on an option: the option's button, the control last pressed, names the picture.
    /// <paramref name="category"/> is the key, with "Compra" for a bought option.
    /// </summary>
    public void ChangeItem(string category)
    {
        control.sonidoClick();
        var bought = category.Contains(RutasArte.Compra, StringComparison.Ordinal);
        var key = category.Replace(RutasArte.Compra, "", StringComparison.Ordinal);
        var name = Engine.Ui.Selected?.Name;
        var image = control.ImagenParte(key);
        if (image == null || name == null)
        {
            Engine.Log.Error($"CambiarItem: no shown part \"{key}\" or no option pressed; nothing changed.");
            return;
        }
        if (name.Contains("none", StringComparison.Ordinal))
        {
            Dress(key, Engine.Resources.Load(RutasArte.Mascara));
            return;
        }
        var theme = bought ? key + RutasArte.Compra : key;
        if (!SpriteName.TryDecodificar(name, key, out _, out var number))
        {
            Engine.Log.Error($"CambiarItem: the option \"{name}\" is not a picture of \"{theme}\"; nothing changed.");
            return;
        }
        using (Model.Edit())
        {
            Dress(key, control.obtenerSprite(theme, number));
            SeparateDress(key);
        }
    }

    /// <summary>Puts an option on as its tap would, dress rule included, without the tap's sound.</summary>
    public void PutOption(string key, string name)
    {
        PutItem(key, name);
        if (name != RutasArte.Mascara) SeparateDress(key);
    }

    /// <summary>A dress is worn instead of shirt and trousers, never with them.</summary>
    public void SeparateDress(string key)
    {
        if (key == "vestido")
        {
            PutItem("camiseta", RutasArte.Mascara);
            PutItem("pantalones", RutasArte.Mascara);
        }
        else if (key is "camiseta" or "pantalones")
        {
            PutItem("vestido", RutasArte.Mascara);
        }
    }

    /// <summary>Sets a part's tint; a key without a shown part changes nothing.</summary>
    public void Tint(string key, Rgba colour)
    {
        if (control.ImagenParte(key) != null) Model.Set(key, PartProperties.Tint, colour);
    }

    /// <summary>Sets or clears a part's accent colour; null shows the accent as drawn.</summary>
    public void TintAccent(string key, Color4? colour)
    {
        if (control.ImagenParte(key) != null) Model.Set(key, PartProperties.Accent, colour?.ToRgba());
    }

    /// <summary>A part is dressed through the model, which tells whoever shows or records it.</summary>
    public void Dress(string key, Sprite? picture) => Model.Set(key, PartProperties.Picture, picture);
}
