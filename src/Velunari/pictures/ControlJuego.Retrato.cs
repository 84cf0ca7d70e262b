namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>File name of a portrait whose character has no name usable in a file name.</summary>
    public const string RetratoSinNombre = "character";

    /// <summary>The menu's "Export PNG": asks whether the stickers come along when there are any.</summary>
    public void exportarPng() => RosterParts.Portrait.Ask();

    /// <summary>
    /// Draws the character alone at full resolution and saves it as a PNG into the gallery folder;
    /// a picture already there under that name is never replaced.
    /// </summary>
    public void GuardarPng(bool conPegatinas) => RosterParts.Portrait.Save(conPegatinas);
}
