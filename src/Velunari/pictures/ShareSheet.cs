namespace Velunari.Pictures;

/// <summary>
/// The share sheet over the editor: the picture, the title and the caption of a share request,
/// and what every desktop can do with them: open the picture with the system's viewer, show its
/// folder, copy the caption or the file's path. Closing it returns to the editor.
/// </summary>
public sealed class ShareSheet : Behaviour
{
    public Text titulo = null!;
    public Text texto = null!;
    public Image imagen = null!;
    public Text estado = null!;

    public ShareRequest? Peticion { get; private set; }

    public void Abrir(ShareRequest peticion)
    {
        Peticion = peticion;
        titulo.Value = peticion.Title;
        texto.Value = peticion.Text;
        estado.Value = "";
        try
        {
            imagen.Sprite = FrameImage.DecodeImage(File.ReadAllBytes(peticion.FilePath), Path.GetFileName(peticion.FilePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            imagen.Sprite = null;
            estado.Value = $"The picture cannot be shown: {e.Message}";
        }
        GameObject.SetActive(true);
        GameObject.SetAsLastSibling();
    }

    public void AbrirImagen() => Abrir(Peticion?.FilePath, "The picture opens in your picture viewer.", "The picture could not be opened");

    public void MostrarCarpeta() =>
        Abrir(Peticion == null ? null : Path.GetDirectoryName(Peticion.FilePath), "Its folder opens in your file manager.", "The folder could not be opened");

    public void CopiarTexto() => Copiar(Peticion?.Text, "The caption is copied.");

    public void CopiarRuta() => Copiar(Peticion?.FilePath, "The picture's path is copied.");

    public void Cerrar()
    {
        GameObject.SetActive(false);
        imagen.Sprite = null;
    }

    private void Abrir(string? destino, string hecho, string fallo)
    {
        if (destino == null) return;
        var opener = Engine.Service<ISystemOpener>();
        if (opener.TryOpen(destino, out var error)) estado.Value = hecho;
        else
        {
            estado.Value = $"{fallo}: {error}";
            Engine.Log.Error($"share: {destino} could not be opened: {error}");
        }
    }

    private void Copiar(string? valor, string hecho)
    {
        if (valor == null) return;
        Engine.Backend.ClipboardText = valor;
        estado.Value = hecho;
    }
}
