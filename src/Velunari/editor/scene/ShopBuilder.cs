/*
 * Lays out the shop inside the given panel and returns the StoreControl that runs it. Build makes
 * the control first, because the tab buttons call it, and then fills its fields with the items
 * tab, the slots, the page buttons and the chest tab. Slots also makes the notice for a shop with
 * nothing left, which PageButtons passes on to PageIndicator. From then on PageIndicator reads the
 * game control on each update and keeps the page caption and that notice current.
 */
using System.Globalization;
using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The full-screen shop "tienda": a header with the close button, the two tab buttons, the items
/// tab with its 25 slots in five rows (more columns and fewer rows in a wide window) and the page
/// buttons, and the chest tab.
/// </summary>
internal static class ShopBuilder
{
    /// <summary>
    /// Columns is a float so that it can enter the width sums; it is cast to int where slots are
    /// counted. Five columns take 5 * 196 + 4 * 8 = 1012.
    /// </summary>
    private const float SlotWidth = 196, SlotHeight = 236, SlotGap = 8, Columns = 5, Picture = SlotWidth - 32;
    private const float TabTop = 236, TabHeight = 100;
    private const float FilterTop = TabTop + TabHeight + 14, FilterHeight = 84;
    /// <summary>
    /// The tops above are measured down from the top edge, but BodyTop is measured up from the
    /// bottom of a 1920 high screen: 1920 - (350 + 84 + 14) = 1472. The body is then 1222 high,
    /// which just holds five rows of slots at 5 * 236 + 4 * 8 = 1212.
    /// </summary>
    private const float BodyTop = 1920 - (FilterTop + FilterHeight + 14), BodyBottom = 250;

    public static StoreControl Build(EditorSceneContext c, GameObject tienda)
    {
        Panel(tienda, Theme.Backdrop);
        var control = c.Control;
        Placed(tienda, "Titulo", 0, 1, 400, 88, 150 + 200, -(132 + 44))
            .AddComponent(new Text { Value = "SHOP", Font = c.Font, FontSize = 60, Bold = true, Color = Theme.AccentDeep, Alignment = TextAlign.Left, Wrap = false });
        IconButton(tienda, "btnCerrarTienda", 0, 1, 96, 16 + 48 + 10, -(132 + 44), c.Icon(Iconos.Cerrar), Theme.Paper, control.cerrar, iconScale: 0.56f)
            .GameObject.GetComponent<Image>()!.CornerRadius = 48;

        // The control gets an object of its own, not a child of the shop panel, so hiding the
        // panel does not switch it off.
        var store = new GameObject("StoreControl").AddComponent<StoreControl>();
        store.audioClick = store.GameObject.AddComponent(new AudioSource { Clip = c.Click.Clip });
        Tab(c, tienda, store, "items", "ITEMS", Iconos.Tienda, -1);
        Tab(c, tienda, store, "cofre", "FREE CHEST", Iconos.Cofre, 1);

        // Anchored at the bottom with its middle at 250 + 611 = 861. The filter strip hangs
        // outside it: it begins 98 above the body's top edge and, being 84 high, ends 14 above it.
        var body = Placed(tienda, "Cuerpo", 0.5f, 0, EditorLayout.InnerWidth, BodyTop - BodyBottom, 0, BodyBottom + (BodyTop - BodyBottom) / 2);
        store.items = Filled(body, "items");
        // The filter belongs to the items tab: it shows and hides with it.
        ShopFilterBuilder.Build(c, store.items, 1920 - BodyTop - FilterTop, FilterHeight);
        store.itemsPaneles = Slots(c, store.items, out var sinArticulos);
        // A wide window shows the page in more columns and fewer rows.
        store.items.AddComponent(new ShopGridColumns
        {
            slots = store.itemsPaneles, slotWidth = SlotWidth, slotHeight = SlotHeight, gap = SlotGap, margin = 48,
            fewest = (int)Columns,
        });
        store.btnsItems = PageButtons(c, tienda, control, sinArticulos);
        // The chest greets the user first: the start-up fill leaves the items tab hidden.
        store.cofre = Filled(body, "cofre");
        return store;
    }

    /// <summary>
    /// side is -1 for the left tab and 1 for the right; the middles lie at -245 and 245, which
    /// leaves 20 between the two.
    /// </summary>
    private static void Tab(EditorSceneContext c, GameObject tienda, StoreControl store, string tipo, string caption, int icon, int side)
    {
        const float w = 470, h = TabHeight;
        var tab = Button(tienda, "btnPestaña" + tipo, 0.5f, 1, w, h, side * (w / 2 + 10), -(TabTop + h / 2), caption, c.Font,
            Theme.Paper, Theme.InkSoft, () => store.cambiarPantalla(tipo), radius: h / 2, textSize: 38);
        // The chosen look is a coloured layer over the whole button with its own copy of the
        // caption, so a change of tab only has to show or hide it. It ignores the pointer, so the
        // button below still gets the tap.
        var mark = Filled(tab.GameObject, "Marca");
        mark.AddComponent(new Image { Color = Theme.Accent, CornerRadius = h / 2, RaycastTarget = false });
        Label(mark, "Text", caption, c.Font, 38, Rgba.White, bold: true);
        // Must agree with the tab that is open at the start, the chest.
        mark.SetActive(tipo == "cofre");
        tab.GameObject.FindChild("Text")!.Rect!.Fill(64, 0, 0, 0);
        mark.FindChild("Text")!.Rect!.Fill(64, 0, 0, 0);
        Placed(tab.GameObject, "Icon", 0, 0.5f, 64, 64, 40 + 32, 0)
            .AddComponent(new Image { Sprite = c.Icon(icon), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
    }

    /// <summary>"PanelItems" and its slots "panelItem0".."panelItem24": the framed picture "imgItem" over the price "btnComprar".</summary>
    private static GameObject[] Slots(EditorSceneContext c, GameObject items, out GameObject sinArticulos)
    {
        var panel = Filled(items, "PanelItems");
        var gridWidth = Columns * SlotWidth + (Columns - 1) * SlotGap;
        var slots = new GameObject[StoreControl.Ranuras];
        for (var j = 0; j < slots.Length; j++)
        {
            int row = j / (int)Columns, col = j % (int)Columns;
            // Slot 7 is row 1, column 2: x = -506 + 98 + 2 * 204 = 0 and y = -(118 + 244) = -362.
            // ShopGridColumns repeats this sum and places the slots again on its first layout, so
            // a change here must be made there too.
            var x = -gridWidth / 2 + SlotWidth / 2 + col * (SlotWidth + SlotGap);
            var y = -(SlotHeight / 2 + row * (SlotHeight + SlotGap));
            var slot = Placed(panel, "panelItem" + j.ToString(CultureInfo.InvariantCulture), 0.5f, 1, SlotWidth, SlotHeight, x, y);
            var face = Panel(slot, Rgba.White, 30);
            slot.AddComponent(new Button { TargetGraphic = face });
            slot.AddComponent<RectMask>();
            Placed(slot, "imgItem", 0.5f, 1, Picture, Picture, 0, -(10 + Picture / 2))
                .AddComponent(new Image { PreserveAspect = true, UseThumbnail = true, RaycastTarget = false, DrawWithoutSprite = false });
            // The price pill covers 174 to 224 from the slot's top, starting exactly where the
            // picture, 10 to 174, ends. Any change of slot height, picture or pill has to keep the
            // two apart.
            var price = Placed(slot, "btnComprar", 0.5f, 0, SlotWidth - 28, 50, 0, 12 + 25);
            Panel(price, Theme.Lemon, 25, raycast: false);
            Placed(price, "Text", 0.5f, 0.5f, 100, 50, 18, 0)
                .AddComponent(new Text { Font = c.Font, FontSize = 32, Bold = true, Color = Theme.Ink, Wrap = false, Alignment = TextAlign.Left });
            Placed(price, "Moneda", 0, 0.5f, 40, 40, 14 + 20, 0)
                .AddComponent(new Image { Sprite = c.Icon(Iconos.Moneda), PreserveAspect = true, RaycastTarget = false });
            slots[j] = slot;
        }
        // A child of the items tab, so it is hidden along with it whatever PageIndicator sets.
        var empty = Placed(items, "SinArticulos", 0.5f, 0.5f, 900, 200);
        Label(empty, "Text", "You own every item. Well done!", c.Font, 44, Theme.InkSoft, bold: true);
        empty.SetActive(false);
        sinArticulos = empty;
        return slots;
    }

    private static GameObject PageButtons(EditorSceneContext c, GameObject tienda, ControlJuego control, GameObject sinArticulos)
    {
        // The row hangs on the shop panel, not on the items tab, so hiding that tab leaves it
        // visible; the store gets it as btnsItems. It covers 90 to 210 from the bottom, below the
        // body's edge at 250.
        var row = Placed(tienda, "btnsItems", 0.5f, 0, 700, 120, 0, 150);
        IconButton(row, "btnIzquierda", 0, 0.5f, 116, 58, 0, c.Icon(Iconos.PaginaIzquierda), Theme.Paper,
            () => { control.sonidoClick(); control.MoverIzquierdaDerecha("izquierda"); }, iconScale: 0.62f)
            .GameObject.GetComponent<Image>()!.CornerRadius = 58;
        IconButton(row, "btnDerecha", 1, 0.5f, 116, -58, 0, c.Icon(Iconos.PaginaDerecha), Theme.Paper,
            () => { control.sonidoClick(); control.MoverIzquierdaDerecha("derecha"); }, iconScale: 0.62f)
            .GameObject.GetComponent<Image>()!.CornerRadius = 58;
        var caption = Placed(row, "Pagina", 0.5f, 0.5f, 400, 80)
            .AddComponent(new Text { Font = c.Font, FontSize = 38, Bold = true, Color = Theme.InkSoft, Wrap = false });
        row.AddComponent(new PageIndicator { control = control, texto = caption, sinArticulos = sinArticulos });
        return row;
    }
}

/// <summary>Shows which page of the shop is on show, and a word of praise when nothing is left to buy.</summary>
internal sealed class PageIndicator : Behaviour
{
    /// <summary>
    /// The three fields have to be set when the component is made, as PageButtons does; Update uses
    /// them without a null check.
    /// </summary>
    public ControlJuego control = null!;
    public Text texto = null!;
    public GameObject sinArticulos = null!;

    protected override void Update()
    {
        // Counts what passes the category filter, or the whole unbought list while no filter
        // exists.
        var enVenta = ShopFilter.Instance?.Contar(control.itemNoComprados) ?? control.itemNoComprados.Count;
        // Division rounded up: with 25 slots, 25 items give 49 / 25 = 1 page and 26 give 50 / 25 =
        // 2. No items still count as one page. control.max must be at least 1, because Math.Clamp
        // throws when the lower bound is above the upper.
        var total = Math.Clamp((enVenta + StoreControl.Ranuras - 1) / StoreControl.Ranuras, 1, control.max);
        texto.Value = "Page " + (control.pestañaActiva + 1).ToString(CultureInfo.InvariantCulture)
                      + " of " + total.ToString(CultureInfo.InvariantCulture);
        // Tests the whole list, not the filtered count, so a category with nothing left does not
        // bring up the praise for owning everything.
        var vacia = control.itemNoComprados.Count == 0;
        if (sinArticulos.ActiveSelf != vacia) sinArticulos.SetActive(vacia);
    }
}
