using System.Globalization;

namespace Velunari.Editor;

/// <summary>
/// The joined names and the tags the editor's scene is found by: a category's button, its
/// option panel, the panel's content and its option cells all carry the category key in their
/// names, and the open panel is found by tag. Every spelling and every reading of them is here,
/// so that a builder and the logic reading the scene never disagree.
/// </summary>
public static class EditorNames
{
    /// <summary>The tag of an option panel's root (a category's, or the text-sticker panel).</summary>
    public const string OptionPanelTag = "pnlElemento";

    /// <summary>The tag of the content that holds an option panel's options.</summary>
    public const string OptionContentTag = "panel";

    /// <summary>The name the content has in the panel template, before it is given its key.</summary>
    public const string OptionContentInTemplate = ContentPrefix;

    private const string ButtonPrefix = "Btn";
    private const string PanelPrefix = "ScrollRectOpciones";
    private const string ContentPrefix = "PANEL";
    private const string CellPrefix = "panel";
    private const string NoneSuffix = "_none";

    /// <summary>The category's button in the category strip: "Btn" + key.</summary>
    public static string CategoryButton(string key) => ButtonPrefix + key;

    /// <summary>The root of the category's option panel: "ScrollRectOpciones" + key.</summary>
    public static string OptionPanel(string key) => PanelPrefix + key;

    /// <summary>The content of the category's option panel: "PANEL" + key.</summary>
    public static string OptionContent(string key) => ContentPrefix + key;

    /// <summary>
    /// The cell of picture <paramref name="number"/> in a category's panel: "panel" + key, "Compra"
    /// for a bought picture, "_" and the number ("panelgorroCompra_2").
    /// </summary>
    public static string OptionCell(string key, string bought, int number) =>
        CellPrefix + OptionButton(key, bought, number);

    /// <summary>The button of that picture's cell, named like the picture ("gorroCompra_2").</summary>
    public static string OptionButton(string key, string bought, int number) =>
        key + bought + "_" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The none option's cell and its button: key + "_none".</summary>
    public static string NoneOption(string key) => key + NoneSuffix;

    /// <summary>Whether a cell's or button's name is that of a none option, whatever its category.</summary>
    public static bool IsNoneOption(string name) => name.EndsWith(NoneSuffix, StringComparison.Ordinal);

    /// <summary>Whether a control's name is that of a category button for <paramref name="key"/>.</summary>
    public static bool IsCategoryButton(string name, string key) =>
        name.Length == ButtonPrefix.Length + key.Length
        && name.StartsWith(ButtonPrefix, StringComparison.Ordinal) && name.EndsWith(key, StringComparison.Ordinal);

    /// <summary>The category key an option content's name carries, or null for a name without one.</summary>
    public static string? KeyOfContent(string name) =>
        name.Length > ContentPrefix.Length && name.StartsWith(ContentPrefix, StringComparison.Ordinal)
            ? name[ContentPrefix.Length..]
            : null;

    /// <summary>The key of the open option panel: the shown content tagged <see cref="OptionContentTag"/>.</summary>
    public static string? OpenKey(Engine engine) =>
        engine.FindWithTag(OptionContentTag) is { } content ? KeyOfContent(content.Name) : null;
}
