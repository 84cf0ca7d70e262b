using System.Collections;

namespace Velunari.Pictures;

/// <summary>
/// The image picker over the editor: the folders and PNG and JPEG pictures of a folder as a grid
/// of small pictures decoded in the background, a path field, a step up and cancel. Tapping a
/// folder opens it, tapping a picture picks it, and a file dropped onto the window while the
/// picker is open is picked too. A picture that cannot be read is said so on the picker, which
/// stays open. The same picker also picks files of one kind (character files, each shown with the
/// picture it carries) and folders. A column at its side leads to the user's usual folders.
/// </summary>
public sealed class ImagePicker : Behaviour
{
    /// <summary>Largest side of a small picture in the grid, in pixels.</summary>
    public const int TamanoMiniatura = 200;
    /// <summary>Small pictures kept in memory at most; the ones farthest from view go first.</summary>
    public const int MiniaturasGuardadas = 240;

    public Text titulo = null!;
    public InputField ruta = null!;
    public Text mensaje = null!;
    public VirtualGrid cuadricula = null!;
    public Sprite? iconoCarpeta;
    /// <summary>The sign of a file that is not a picture.</summary>
    public Sprite? iconoArchivo;
    /// <summary>"USE THIS FOLDER", shown while a folder is picked; cancel stands beside it then.</summary>
    public GameObject? btnElegirCarpeta;
    public GameObject? btnCancelar;
    /// <summary>The side column's places, filled with the usual folders that exist when the picker opens.</summary>
    public IReadOnlyList<Button> atajos = [];

    /// <summary>
    /// What the picker offers besides folders, and how it names one and many of them;
    /// <paramref name="Icono"/> takes the picture a file carries, for files that are no pictures themselves.
    /// </summary>
    private sealed record PickerOffer(Func<string, bool> Admite, string Una, string Varias, bool Imagenes, bool Carpeta,
        Func<string, byte[]?>? Icono = null)
    {
        public bool Miniaturas => Imagenes || Icono != null;
    }

    private static readonly PickerOffer Imagenes = new(ImageFolder.IsImageFile, "PNG or JPEG picture", "PNG or JPEG pictures", true, false);
    private PickerOffer _oferta = Imagenes;

    private readonly Dictionary<string, Sprite> _miniaturas = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _ilegibles = new(StringComparer.Ordinal);
    private ThumbnailLoader? _cargador;
    private Func<string?, string?>? _alElegir;
    private FolderListing? _carpeta;

    /// <summary>The folder shown, or last shown: the next opening starts there.</summary>
    public string? Carpeta { get; set; }

    public FolderListing? Contenido => _carpeta;

    /// <summary>
    /// Opens the picker. <paramref name="alElegir"/> gets the path picked, or null when the user
    /// cancels; it returns why the file cannot be used, or null when it was taken.
    /// </summary>
    public void Abrir(string tituloDado, Func<string?, string?> alElegir) =>
        Abrir(tituloDado, alElegir, Imagenes, Carpeta ?? ImageFolder.UserPictures());

    /// <summary>
    /// Opens the picker on the files ending in <paramref name="extension"/>, starting in
    /// <paramref name="inicio"/>; <paramref name="nombre"/> names such a file in its messages.
    /// With <paramref name="icono"/> each file shows the picture it carries (read on the decoding
    /// threads); without, every file shows one sign.
    /// </summary>
    public void AbrirArchivos(string tituloDado, string extension, string nombre, string inicio, Func<string?, string?> alElegir,
        Func<string, byte[]?>? icono = null) =>
        Abrir(tituloDado, alElegir,
            new PickerOffer(a => Path.GetExtension(a).Equals(extension, StringComparison.OrdinalIgnoreCase), nombre, nombre + "s", false, false, icono),
            inicio);

    /// <summary>Opens the picker on folders only, starting in <paramref name="inicio"/>; "USE THIS FOLDER" picks the one shown.</summary>
    public void AbrirCarpeta(string tituloDado, string inicio, Func<string?, string?> alElegir) =>
        Abrir(tituloDado, alElegir, new PickerOffer(_ => false, "folder", "", false, true), inicio);

    private void Abrir(string tituloDado, Func<string?, string?> alElegir, PickerOffer oferta, string inicio)
    {
        _alElegir = alElegir;
        _oferta = oferta;
        titulo.Value = tituloDado;
        btnElegirCarpeta?.SetActive(oferta.Carpeta);
        if (btnCancelar?.Rect is { } cancelar)
            cancelar.AnchoredPosition = cancelar.AnchoredPosition with { X = oferta.Carpeta ? -SeparacionBotones : 0 };
        GameObject.SetActive(true);
        GameObject.SetAsLastSibling();
        LlenarAtajos();
        if (!IrA(inicio) && !oferta.Imagenes) IrA(ImageFolder.UserPictures());
    }

    /// <summary>Home, Pictures, Desktop, Downloads and the gallery folder, those that exist, in the side column.</summary>
    private void LlenarAtajos()
    {
        var lugares = UserFolders.Shortcuts(new FolderShortcut("Gallery", Engine.Paths.GalleryFolder));
        for (var i = 0; i < atajos.Count; i++)
        {
            var boton = atajos[i];
            boton.GameObject.SetActive(i < lugares.Count);
            boton.RemoveAllListeners();
            if (i >= lugares.Count) continue;
            var lugar = lugares[i];
            boton.GameObject.Name = "atajo" + lugar.Label;
            if (boton.GameObject.FindInTree("Text")?.GetComponent<Text>() is { } texto) texto.Value = lugar.Label;
            if (boton.GameObject.GetComponent<Tooltip>() is { } ayuda) ayuda.Text = lugar.Folder;
            _lugares[boton] = lugar.Folder;
            boton.AddListener(() => IrA(lugar.Folder));
        }
        MarcarAtajo();
    }

    /// <summary>The place of the folder shown stands out in the column.</summary>
    private void MarcarAtajo()
    {
        var actual = _carpeta?.Folder;
        foreach (var boton in atajos)
        {
            if (boton.GameObject.GetComponent<Image>() is not { } cara) continue;
            var aqui = actual != null && boton.GameObject.ActiveSelf && _lugares.GetValueOrDefault(boton) == actual;
            cara.Color = aqui ? AtajoElegido : AtajoLibre;
        }
    }

    private readonly Dictionary<Button, string> _lugares = new();

    public static readonly Rgba AtajoElegido = Rgba.Hex("#FFD6E7");
    public static readonly Rgba AtajoLibre = Rgba.White;

    /// <summary>How far cancel and "USE THIS FOLDER" stand from the middle, each to its side.</summary>
    public const float SeparacionBotones = 230;

    /// <summary>"USE THIS FOLDER": the folder shown is picked.</summary>
    public void ElegirCarpeta()
    {
        if (_carpeta == null) return;
        var motivo = _alElegir?.Invoke(_carpeta.Folder);
        if (motivo != null)
        {
            mensaje.Value = motivo;
            return;
        }
        Cerrar();
    }

    public bool Abierto => GameObject.ActiveSelf;

    /// <summary>Shows a folder; one that cannot be read leaves the picker where it was, with the reason.</summary>
    public bool IrA(string carpeta)
    {
        FolderListing listado;
        try
        {
            listado = ImageFolder.List(carpeta, _oferta.Admite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            mensaje.Value = $"This folder cannot be opened: {e.Message}";
            ruta.Text = _carpeta?.Folder ?? carpeta;
            return false;
        }
        _carpeta = listado;
        // Only picking pictures remembers where it was; the other pickers start where they are told.
        if (_oferta.Imagenes) Carpeta = listado.Folder;
        ruta.Text = listado.Folder;
        mensaje.Value = listado.Folders.Count + listado.Images.Count > 0 ? ""
            : _oferta.Carpeta ? "There are no folders here." : $"There are no folders or {_oferta.Varias} here.";
        Cargador.Clear();
        _miniaturas.Clear();
        _ilegibles.Clear();
        // The first screens are read ahead; the rest follow the view.
        if (_oferta.Miniaturas) Cargador.Enqueue(listado.Images.Take(MiniaturasGuardadas / 2));
        cuadricula.Count = listado.Folders.Count + listado.Images.Count;
        MarcarAtajo();
        return true;
    }

    public void Subir()
    {
        if (_carpeta?.Parent is { } arriba) IrA(arriba);
    }

    /// <summary>The path field's Enter: a folder is opened, a file is picked.</summary>
    public void IrARuta(string texto)
    {
        var escrito = Environment.ExpandEnvironmentVariables(texto.Trim());
        if (escrito.StartsWith('~')) escrito = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) + escrito[1..];
        if (Directory.Exists(escrito)) IrA(escrito);
        else if (File.Exists(escrito)) Elegir(escrito);
        else mensaje.Value = $"There is no folder or file \"{texto}\".";
    }

    /// <summary>Picks a file: the picker closes when it is taken and says why when it is not.</summary>
    public void Elegir(string archivo)
    {
        if (!_oferta.Admite(archivo))
        {
            mensaje.Value = $"\"{Path.GetFileName(archivo)}\" is not a {_oferta.Una}.";
            return;
        }
        var motivo = _alElegir?.Invoke(archivo);
        if (motivo != null)
        {
            mensaje.Value = $"\"{Path.GetFileName(archivo)}\" cannot be read: {motivo}";
            return;
        }
        Cerrar();
    }

    public void Cancelar()
    {
        var alElegir = _alElegir;
        Cerrar();
        alElegir?.Invoke(null);
    }

    private void Cerrar()
    {
        _alElegir = null;
        // The decoding threads go with the picker; the next opening starts new ones.
        _cargador?.Dispose();
        _cargador = null;
        StopAllTasks();
        _despierto = false;
        _miniaturas.Clear();
        GameObject.SetActive(false);
    }

    /// <summary>The entry of a grid place: folders first, then pictures.</summary>
    public string? Entrada(int indice)
    {
        if (_carpeta == null || indice < 0) return null;
        if (indice < _carpeta.Folders.Count) return _carpeta.Folders[indice];
        indice -= _carpeta.Folders.Count;
        return indice < _carpeta.Images.Count ? _carpeta.Images[indice] : null;
    }

    public bool EsCarpeta(int indice) => _carpeta != null && indice >= 0 && indice < _carpeta.Folders.Count;

    /// <summary>The small picture of a file, once it is decoded.</summary>
    public Sprite? Miniatura(string archivo) => _miniaturas.GetValueOrDefault(archivo);

    public void Activar(int indice)
    {
        var entrada = Entrada(indice);
        if (entrada == null) return;
        if (EsCarpeta(indice)) IrA(entrada);
        else Elegir(entrada);
    }

    /// <summary>Fills a grid cell: its picture (or folder sign), its name and its tap.</summary>
    internal void Llenar(GameObject celda, int indice)
    {
        var entrada = Entrada(indice);
        var imagen = celda.FindInTree("Miniatura")!.GetComponent<Image>()!;
        var nombre = celda.FindInTree("Nombre")!.GetComponent<Text>()!;
        var boton = celda.GetComponent<Button>()!;
        celda.Name = "entrada" + indice;
        nombre.Value = entrada == null ? "" : Path.GetFileName(entrada);
        boton.RemoveAllListeners();
        boton.AddListener(() => Activar(indice));
        if (entrada == null) return;
        if (EsCarpeta(indice))
        {
            imagen.Sprite = iconoCarpeta;
            imagen.Color = Rgba.White;
            return;
        }
        if (!_oferta.Miniaturas || (!_oferta.Imagenes && Miniatura(entrada) == null && _ilegibles.ContainsKey(entrada)))
        {
            // A file with no picture of its own (or none that can be read) keeps the sign of its kind.
            imagen.Sprite = iconoArchivo;
            imagen.Color = Rgba.White;
            return;
        }
        imagen.Sprite = Miniatura(entrada);
        // Still decoding: a soft placeholder; unreadable: a grey one.
        imagen.Color = imagen.Sprite != null ? Rgba.White : _ilegibles.ContainsKey(entrada) ? new Rgba(0.75f, 0.75f, 0.78f, 1) : new Rgba(0.95f, 0.92f, 0.97f, 1);
    }

    protected override void Update()
    {
        if (Engine.Input.DroppedFiles.FirstOrDefault() is { } soltado)
        {
            if (_oferta.Carpeta && Directory.Exists(soltado)) IrA(soltado);
            else Elegir(soltado);
            if (!Abierto) return;
        }
        var llegaron = false;
        while (Cargador.TryTake(out var miniatura))
        {
            if (miniatura.Picture != null) _miniaturas[miniatura.Path] = miniatura.Picture;
            else _ilegibles[miniatura.Path] = miniatura.Error ?? "unreadable";
            llegaron = true;
        }
        if (llegaron)
        {
            Olvidar();
            cuadricula.Refresh();
        }
        if (!_oferta.Miniaturas) return;
        foreach (var (indice, _) in cuadricula.Shown)
            if (!EsCarpeta(indice) && Entrada(indice) is { } archivo && !_miniaturas.ContainsKey(archivo) && !_ilegibles.ContainsKey(archivo))
                Cargador.Want(archivo);
    }

    /// <summary>Drops the small pictures farthest from view once too many are kept; they come back when scrolled to.</summary>
    private void Olvidar()
    {
        if (_miniaturas.Count <= MiniaturasGuardadas || _carpeta == null || cuadricula.Shown.Count == 0) return;
        var centro = cuadricula.Shown.Keys.Average();
        var carpetas = _carpeta.Folders.Count;
        var lejanos = _carpeta.Images.Select((archivo, i) => (archivo, distancia: Math.Abs(i + carpetas - centro)))
            .Where(x => _miniaturas.ContainsKey(x.archivo))
            .OrderByDescending(x => x.distancia)
            .Take(_miniaturas.Count - MiniaturasGuardadas * 3 / 4)
            .Select(x => x.archivo).ToList();
        foreach (var archivo in lejanos) _miniaturas.Remove(archivo);
    }

    /// <summary>Why the small picture of a file could not be made, or null while it is on its way or was made.</summary>
    public string? Ilegible(string archivo) => _ilegibles.GetValueOrDefault(archivo);

    private ThumbnailLoader Cargador
    {
        get
        {
            _cargador ??= new ThumbnailLoader(TamanoMiniatura, bytesOf: _oferta.Icono);
            // Frames keep coming while pictures are decoded, so each shows as soon as it is ready
            // even when nothing else moves.
            if (!_despierto && GameObject.ActiveInHierarchy)
            {
                _despierto = true;
                StartTask(MientrasDecodifica());
            }
            return _cargador;
        }
    }

    private bool _despierto;

    private IEnumerator MientrasDecodifica()
    {
        do yield return null;
        while (_cargador is { IsBusy: true } && Abierto);
        _despierto = false;
    }

    protected override void OnDestroy() => _cargador?.Dispose();
}
