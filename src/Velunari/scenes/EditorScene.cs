using Velunari.Editor.Model;
using Velunari.Editor;
using Velunari.Editor.Scene;
using Velunari.Artwork;
using Velunari.Pictures;
using Velunari.Roster;
using Velunari.Shell;
using Velunari.Stickers;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Scenes;

/// <summary>
/// The character editor, drawn back to front: the background, the character area with the
/// bio card, the sticker layer and its trash can, the main panel (category strip and options, with the position
/// arrows), the button bar with the undo and redo buttons, the colour panel, the hint and the other panels.
/// </summary>
public static class EditorScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Editor, Build, Preload);

    private static void Build(Engine e)
    {
        var templates = EditorTemplates.Build(e);
        var click = e.Resources.LoadSound("Sounds/click");

        var controlObject = new GameObject("ControlJuego");
        var control = controlObject.AddComponent<ControlJuego>();
        var buttonClick = controlObject.AddComponent(new AudioSource { Clip = click });
        controlObject.AddComponent(new KeyboardShortcuts { control = control });
        controlObject.AddComponent(new EditGrouping { control = control });
        controlObject.AddComponent<CategoryTools>();
        controlObject.AddComponent(new StickerLayerReturn { control = control });
        var uploader = new GameObject("PNGUploader").AddComponent<PNGUploader>();
        var partes = new GameObject("BotonPanelPartes").AddComponent<BotonPanelPartes>();
        partes.audioClick = partes.GameObject.AddComponent(new AudioSource { Clip = click });
        new GameObject("DicGrafico").AddComponent(new DicGrafico { moneda = e.Resources.Load(RutasArte.Moneda) });
        new GameObject("PrecargaImagenes").AddComponent<PicturePrefetch>();

        var canvas = Canvas.Create("Canvas");
        var c = new EditorSceneContext
        {
            Engine = e, Canvas = canvas, Control = control, PanelPartes = partes, Templates = templates, Click = buttonClick, Uploader = uploader,
        };

        var beside = CharacterAreaBuilder.Beside(c);
        var fondo = CharacterAreaBuilder.Background(c, out var fondoAmpliado);
        var campo = CharacterAreaBuilder.Build(c);
        var bio = BioCardBuilder.Build(c, campo);
        var stickers = CharacterAreaBuilder.StickerLayer(c);
        c.Arranger = SelectionFrameBuilder.Build(c, stickers);
        var trash = TrashCanBuilder.Build(c);
        var panelPrincipal = MainPanelBuilder.Build(c, out var panelLetras);
        var pposicion = PositionArrowsBuilder.Build(c, panelPrincipal);
        var aviso = Hint(c);
        var bar = ButtonBarBuilder.Build(c, aviso);
        var history = HistoryButtonsBuilder.Build(c, bar.Root);
        var infoColor = ColourPanelBuilder.Build(c);
        PhotoButton(c, campo);
        var placeholders = PlaceholderPanelsBuilder.Build(c);
        var infoBio = BioEditorBuilder.Build(c);
        var infoGuardar = LoadListBuilder.Build(c);
        OutfitPanelBuilder.Build(c);
        var menu = MenuPanelBuilder.Build(c);
        var messages = MessagePanelsBuilder.Build(c);
        var eleccion = ChoiceDialogBuilder.Build(c);
        EconomySceneBuilder.Build(c, placeholders.Tienda, placeholders.PanelCofre, messages.PanelConfirmacion);
        var figure = campo.FindChild("FiguraPersonaje")!;
        var layout = canvas.AddComponent<OrientationLayout>();
        layout.Take(new OrientationLayout.Parts(beside, fondo, fondoAmpliado, [campo, trash, aviso.GameObject], stickers, figure,
            panelPrincipal, panelPrincipal.FindChild("VistaPartes")!, panelPrincipal.FindChild("PanelOpciones")!, pposicion, bar.Root,
            infoColor, menu.FindChild("Tarjeta")!, [placeholders.Tienda, placeholders.PanelCofre, placeholders.Tutorial],
            [FullPictureLayout.Grow(figure), FullPictureLayout.Grow(stickers), FullPictureLayout.Corner(bio, 28)]));
        InterfaceSlideBuilder.Build(canvas, layout);
        bar.Root.FindChild(HistoryButtonsBuilder.PillName)?.AddComponent(new PillClearOfCard { card = bio, layout = layout });
        controlObject.AddComponent(new PictureZoom
        {
            Targets = [fondoAmpliado, fondo, figure, stickers], Frame = fondo, Canvas = canvas, Control = control,
            ResetButton = ZoomResetButton(c, campo),
        });
        var fotos = PanelesFotoBuilder.Build(c);

        uploader.disposicion = layout;
        uploader.botones = bar.Root;
        uploader.principal = panelPrincipal;
        uploader.infoGuardado = fotos.InfoGuardado;
        uploader.panelCompartir = fotos.Compartir;
        uploader.selector = fotos.Selector;
        controlObject.AddComponent(new ImportOnDrop { control = control, selector = fotos.Selector });
        uploader.ocultarAlCapturar = ["btnFoto", "btnZoomInicial", "Monedero", "btnTienda", "BannerAnuncio"];

        // Last on the canvas, so a tooltip is drawn over every panel.
        TooltipView.Create(canvas, c.Font, Theme.Ink.WithAlpha(0.92f), Rgba.White);

        partes.btngirar = bar.Girar;
        partes.btnColor = bar.Color;
        partes.btninfoColor = bar.InfoColor;

        control.Connect(new EditorRefs
        {
            campoPersonaje = campo,
            bio = bio,
            ObjetosDrag = stickers,
            panelPrincipal = panelPrincipal,
            panelLetras = panelLetras,
            pposicion = pposicion,
            botones = bar.Root,
            btnDeshacer = history.Undo,
            btnRehacer = history.Redo,
            infoColor = infoColor,
            infoBio = infoBio,
            tienda = placeholders.Tienda,
            PanelInfo = messages.PanelInfo,
            panelMenu = menu,
            panelConfirmar = messages.PanelConfirmar,
            panelElegir = eleccion,
            inputNombre = messages.InputNombre,
            panelConfirmacion = messages.PanelConfirmacion,
            panelCofre = placeholders.PanelCofre,
            infoGuardar = infoGuardar,
            tutorial = placeholders.Tutorial,
            TemplatePanel = templates.TemplatePanel,
            templateElementoPanel = templates.templateElementoPanel,
            TemplateBtnElemento = templates.TemplateBtnElemento,
            DragableTemplate = templates.DragableTemplate,
            TextoDrag = templates.TextoDrag,
            templatePersonajePanel = templates.templatePersonajePanel,
            uploader = uploader,
            buttonClick = buttonClick,
            arreglo = c.Arranger,
        });

        // Built on the portrait canvas; from here on the canvas follows the window's shape.
        e.CanvasForWindow = EditorCanvas.For;
        e.FollowWindow();
    }

    /// <summary>The picture command: a round camera button at the top-right corner of the picture.</summary>
    private static void PhotoButton(EditorSceneContext c, GameObject campo)
    {
        var control = c.Control;
        var button = IconButton(campo, "btnFoto", 1, 1, 112, -(EditorLayout.Margin + 56), -(12 + 56), c.Icon(Iconos.Camara),
            Theme.Card.WithAlpha(0.92f), control.capturarImagen, iconScale: 0.62f);
        button.GameObject.GetComponent<Image>()!.CornerRadius = 56;
    }

    /// <summary>The view's reset, under the camera, shown while the picture is zoomed.</summary>
    private static GameObject ZoomResetButton(EditorSceneContext c, GameObject campo)
    {
        var engine = c.Engine;
        var button = IconButton(campo, "btnZoomInicial", 1, 1, 112, -(EditorLayout.Margin + 56), -(12 + 112 + 20 + 56), c.Icon(Iconos.Lupa),
            Theme.Card.WithAlpha(0.92f), () =>
            {
                c.Control.sonidoClick();
                engine.FindComponent<PictureZoom>()?.Reset();
            }, iconScale: 0.6f);
        button.GameObject.GetComponent<Image>()!.CornerRadius = 56;
        button.GameObject.AddComponent(new Tooltip { Text = "Back to the whole picture (Ctrl and the wheel zoom)" });
        return button.GameObject;
    }

    /// <summary>A short message over the lower part of the picture.</summary>
    private static PictureHint Hint(EditorSceneContext c)
    {
        var hint = Placed(c.Canvas, "AvisoColor", 0.5f, 0, 980, 96, 0, EditorLayout.CharacterBottom + 80);
        Panel(hint, Theme.Shade.WithAlpha(0.8f), 50, raycast: false);
        var text = Label(hint, "Text", "", c.Font, 30, Rgba.White, bold: true);
        var aviso = hint.AddComponent(new PictureHint { texto = text });
        hint.SetActive(false);
        return aviso;
    }

    /// <summary>
    /// Makes ready what the editor's first frame shows, so it appears complete: the pictures are
    /// decoded on worker threads and uploaded a few a frame, while the picture headers of every
    /// collection (the catalogue and the option panels list them) are read beside them. Progress
    /// is the share of those pictures that are ready.
    /// </summary>
    private static IEnumerable<float> Preload(Engine e)
    {
        // Where pictures cost nothing to show (no window) there is nothing to overlap: read them at once.
        if (!e.Backend.LoadsPictures)
        {
            EditorPictures.LeerColecciones(e.Resources);
            foreach (var step in PicturePreload.Until(e, EditorPictures.Primeras(e.Resources))) yield return step;
            yield break;
        }
        // Even the first pictures' headers are read on workers: the loading screen's frames stay short.
        var primeras = Task.Run(() => EditorPictures.Primeras(e.Resources));
        var headers = Task.Run(() => EditorPictures.LeerColecciones(e.Resources));
        while (!primeras.IsCompleted) yield return 0;
#pragma warning disable RS0030 // read only once it has completed: it does not block
        var pictures = primeras.IsCompletedSuccessfully ? primeras.Result : [];
#pragma warning restore RS0030
        foreach (var step in PicturePreload.Until(e, pictures, headers)) yield return step;
        if ((primeras.Exception ?? headers.Exception) is { } failed)
            e.Log.Error($"reading the editor's pictures failed: {failed.InnerException?.Message}");
    }
}
