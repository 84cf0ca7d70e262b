/*
 * Turns stored XML text back into a character, a list of items, a list of strings or an integer.
 * Each public method hands StoredXmlCursor.Read the root name it expects and a callback; lists go
 * through Entries, which builds one small tree per entry and passes it to the matching record
 * reader. Those readers switch on child names and leave the values to the conversions at the end,
 * which rest on XmlNumber and StoredText. The cursor only moves forward, so an element's name and
 * attributes have to be looked at before ReadElement or ForEachChild moves past it.
 */
using System.Numerics;
using System.Xml.Linq;

namespace Velunari.Data.Xml;

/// <summary>
/// Reads the four stored kinds. Child elements are matched by name in any order, unknown
/// elements and attributes are skipped, and a missing element leaves the constructor's default.
/// </summary>
internal static class StoredXmlReader
{
    private static readonly XName XsiType = XName.Get("type", "http://www.w3.org/2001/XMLSchema-instance");
    private static readonly XName XsiNil = XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance");

    /// <summary>
    /// A repeated child overwrites the earlier one; a second ObjetosD or Elementos replaces the
    /// whole list instead of adding to it.
    /// </summary>
    public static Personaje Personaje(string? text, ILog? log) => StoredXmlCursor.Read(text, "Personaje", root =>
    {
        var p = new Personaje();
        root.ForEachChild(() =>
        {
            // Name is only the local name, so without this test a foreign x:Edad would be taken
            // for Edad. Returning without reading leaves the child to the cursor, which skips it
            // whole.
            if (!root.IsOwn) return;
            switch (root.Name)
            {
                case "Name": p.Name = Text(root.ReadElement()); break;
                case "Edad": p.Edad = Text(root.ReadElement()); break;
                case "Gustos": p.Gustos = Text(root.ReadElement()); break;
                case "Disgustos": p.Disgustos = Text(root.ReadElement()); break;
                case "Resumen": p.Resumen = Text(root.ReadElement()); break;
                // Entries walks this child with a ForEachChild nested in the outer one and leaves
                // the cursor past the list's end tag, where the outer loop carries on.
                case "ObjetosD": p.ObjetosD = Entries(root, "ObjetoDragable", Sticker, log); break;
                case "Elementos": p.Elementos = Entries(root, "Elemento", Elemento, log); break;
            }
        });
        return p;
    });

    public static List<ItemIndividual> Items(string? text, ILog? log) =>
        StoredXmlCursor.Read(text, "ArrayOfItemIndividual", root => Entries(root, "ItemIndividual", Item, log));

    /// <summary>
    /// An empty string element stays in the list as "", while an xsi:nil one is dropped and the
    /// entries after it move up by one.
    /// </summary>
    public static List<string> Strings(string? text, ILog? log) =>
        StoredXmlCursor.Read(text, "ArrayOfString", root => Entries(root, "string", Text, log));

    public static int Int(string? text) =>
        StoredXmlCursor.Read(text, "int", root => XmlNumber.ParseInt(root.ReadElement().Value, "int"));

    private static ObjetoDragable Sticker(XElement element)
    {
        // The type has to be settled before the children are read, since it decides which object
        // they fill. The attribute is compared as plain text, so a prefixed value such as
        // p:ObjetoDragableLetra gives an ordinary sticker.
        var isLetra = (string?)element.Attribute(XsiType) == "ObjetoDragableLetra";
        var o = isLetra ? new ObjetoDragableLetra() : new ObjetoDragable();
        foreach (var child in Children(element))
        {
            switch (child.Name.LocalName)
            {
                case "X": o.X = Float(child); break;
                case "Y": o.Y = Float(child); break;
                case "Name": o.Name = Text(child); break;
                case "Escala": o.Escala = Float(child); break;
                case "Giro": o.Giro = Float(child); break;
            }
            // A plain sticker stops here, so letter-only children such as Texto are ignored on it;
            // a lettered one goes through both switches.
            if (o is not ObjetoDragableLetra letra) continue;
            switch (child.Name.LocalName)
            {
                case "TipoLetra": letra.TipoLetra = Text(child); break;
                case "Texto": letra.Texto = Text(child); break;
                case "Tamano": letra.Tamano = Int(child); break;
                case "Color": letra.Color = Color(child); break;
            }
        }
        return o;
    }

    private static Elemento Elemento(XElement element)
    {
        var e = new Elemento();
        foreach (var child in Children(element))
        {
            switch (child.Name.LocalName)
            {
                case "Nombre": e.Nombre = Text(child); break;
                case "Color": e.Color = Color(child); break;
                case "Categoria": e.Categoria = Text(child); break;
                case "Rotado": e.Rotado = Bool(child); break;
                case "Posicion": e.Posicion = Vector(child); break;
                case "ColorAcento": e.ColorAcento = Color(child); break;
            }
        }
        return e;
    }

    private static ItemIndividual Item(XElement element)
    {
        var item = new ItemIndividual();
        foreach (var child in Children(element))
        {
            switch (child.Name.LocalName)
            {
                case "Indice": item.Indice = Int(child); break;
                case "Nombre": item.Nombre = Text(child); break;
                case "Categoria": item.Categoria = Text(child); break;
                case "Precio": item.Precio = Int(child); break;
                case "Disponible": item.Disponible = Bool(child); break;
            }
        }
        return item;
    }

    private static Color4 Color(XElement element)
    {
        // A missing channel counts as 0, alpha included: a colour holding only r = 1 becomes (1,
        // 0, 0, 0).
        float r = 0, g = 0, b = 0, a = 0;
        foreach (var child in Children(element))
        {
            switch (child.Name.LocalName)
            {
                case "r": r = Float(child); break;
                case "g": g = Float(child); break;
                case "b": b = Float(child); break;
                case "a": a = Float(child); break;
            }
        }
        return new Color4(r, g, b, a);
    }

    private static Vector3 Vector(XElement element)
    {
        var v = Vector3.Zero;
        foreach (var child in Children(element))
        {
            switch (child.Name.LocalName)
            {
                case "x": v.X = Float(child); break;
                case "y": v.Y = Float(child); break;
                case "z": v.Z = Float(child); break;
            }
        }
        return v;
    }

    /// <summary>
    /// One entry per child of the item's name, each read as a small tree of its own. An entry
    /// marked xsi:nil holds nothing to show or use, and every reader of these lists expects real
    /// entries, so it is left out and logged.
    /// </summary>
    private static List<T> Entries<T>(StoredXmlCursor list, string itemName, Func<XElement, T> read, ILog? log)
    {
        // Taken now because list.Name follows the cursor: inside the callback it is already the
        // child's name.
        var listName = list.Name;
        var entries = new List<T>();
        var position = 0;
        list.ForEachChild(() =>
        {
            if (!list.IsOwn || list.Name != itemName) return;
            // Counts matching entries only, from 1, nil ones included: for A, nil, B the log says
            // position 2 and the result holds A and B.
            position++;
            if (XmlNumber.IsTrue(list.Attribute(XsiNil)))
            {
                log?.Error($"The stored <{listName}> list has an empty (xsi:nil) <{itemName}> entry at position {position}; it is skipped.");
                return;
            }
            entries.Add(read(list.ReadElement()));
        });
        return entries;
    }

    /// <summary>Child elements outside the empty namespace are someone else's and skipped.</summary>
    private static IEnumerable<XElement> Children(XElement parent) =>
        parent.Elements().Where(e => e.Name.Namespace == XNamespace.None);

    /// <summary>
    /// Value joins all the text inside the element and is "" for an empty one. The private escape
    /// is undone only after XML parsing, so a marker followed by 0007 becomes U+0007.
    /// </summary>
    private static string Text(XElement element) => StoredText.Unescape(element.Value);

    private static float Float(XElement element) => XmlNumber.ParseFloat(element.Value, element.Name.LocalName);

    private static int Int(XElement element) => XmlNumber.ParseInt(element.Value, element.Name.LocalName);

    private static bool Bool(XElement element) => XmlNumber.ParseBool(element.Value, element.Name.LocalName);
}
