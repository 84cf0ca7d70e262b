/*
 * Lays out a character, a list of items, a list of strings or an integer as the XML text
 * StoredXmlReader reads back. Each public method makes its own XmlLineWriter, has the private
 * record writers fill it where there are records, and returns its text. Element names here have to
 * match those the reader switches on, since it skips unknown ones silently, and every Start needs
 * an End with the same name.
 */
namespace Velunari.Data.Xml;

/// <summary>Writes the four stored kinds in their XML layout.</summary>
internal static class StoredXmlWriter
{
    public static string Personaje(Personaje p)
    {
        var w = new XmlLineWriter();
        // The root declares the xsi prefix used by a sticker's xsi:type and a null entry's
        // xsi:nil; without it the reader would refuse a text holding either.
        w.Start("Personaje", XmlLineWriter.NamespaceDeclarations);
        w.Text("Name", p.Name);
        w.Text("Edad", p.Edad);
        w.Text("Gustos", p.Gustos);
        w.Text("Disgustos", p.Disgustos);
        w.Text("Resumen", p.Resumen);
        w.List("ObjetosD", p.ObjetosD, "ObjetoDragable", o => Sticker(w, o));
        w.List("Elementos", p.Elementos, "Elemento", e => Elemento(w, e));
        w.End("Personaje");
        return w.ToString();
    }

    /// <summary>
    /// The list itself must not be null: List would then write nothing and leave a text with no
    /// root. An empty list gives an empty root, which reads back as an empty list.
    /// </summary>
    public static string Items(IReadOnlyList<ItemIndividual> items)
    {
        var w = new XmlLineWriter();
        w.List("ArrayOfItemIndividual", items, "ItemIndividual", item => Item(w, item), XmlLineWriter.NamespaceDeclarations);
        return w.ToString();
    }

    public static string Strings(IReadOnlyList<string> texts)
    {
        var w = new XmlLineWriter();
        w.List("ArrayOfString", texts, "string", text => w.Text("string", text), XmlLineWriter.NamespaceDeclarations);
        return w.ToString();
    }

    public static string Int(int value)
    {
        var w = new XmlLineWriter();
        w.Int("int", value);
        return w.ToString();
    }

    private static void Item(XmlLineWriter w, ItemIndividual item)
    {
        w.Start("ItemIndividual");
        w.Int("Indice", item.Indice);
        w.Text("Nombre", item.Nombre);
        w.Text("Categoria", item.Categoria);
        w.Int("Precio", item.Precio);
        w.Bool("Disponible", item.Disponible);
        w.End("ItemIndividual");
    }

    private static void Sticker(XmlLineWriter w, ObjetoDragable o)
    {
        var letra = o as ObjetoDragableLetra;
        // The leading space matters, as Start puts the attributes straight after the element's
        // name.
        w.Start("ObjetoDragable", letra is null ? "" : " xsi:type=\"ObjetoDragableLetra\"");
        w.Float("X", o.X);
        w.Float("Y", o.Y);
        w.Text("Name", o.Name);
        if (letra is not null)
        {
            w.Text("TipoLetra", letra.TipoLetra);
            w.Text("Texto", letra.Texto);
            w.Int("Tamano", letra.Tamano);
        }
        // Written only when the user changed them, so a sticker left as made is stored as it always was.
        if (o.Escala != ObjetoDragable.EscalaNormal) w.Float("Escala", o.Escala);
        // An omitted Giro comes back as whatever the constructor sets, so that default has to
        // agree with this test.
        if (o.Giro != 0) w.Float("Giro", o.Giro);
        if (letra?.Color is { } color) Colour(w, "Color", color);
        w.End("ObjetoDragable");
    }

    /// <summary>
    /// The reader takes a missing channel as 0, so without "a" an opaque colour would come back
    /// with alpha 0.
    /// </summary>
    private static void Colour(XmlLineWriter w, string name, Color4 c)
    {
        w.Start(name);
        w.Float("r", c.R);
        w.Float("g", c.G);
        w.Float("b", c.B);
        w.Float("a", c.A);
        w.End(name);
    }

    private static void Elemento(XmlLineWriter w, Elemento e)
    {
        w.Start("Elemento");
        w.Text("Nombre", e.Nombre);
        Colour(w, "Color", e.Color);
        w.Text("Categoria", e.Categoria);
        w.Bool("Rotado", e.Rotado);
        w.Start("Posicion");
        w.Float("x", e.Posicion.X);
        w.Float("y", e.Posicion.Y);
        w.Float("z", e.Posicion.Z);
        w.End("Posicion");
        // Written only when set, so a record without accents is stored exactly as before.
        if (e.ColorAcento is { } acento)
        {
            // The reader uses one method for this and for Color, so the channel names must stay
            // the same as in Colour.
            w.Start("ColorAcento");
            w.Float("r", acento.R);
            w.Float("g", acento.G);
            w.Float("b", acento.B);
            w.Float("a", acento.A);
            w.End("ColorAcento");
        }
        w.End("Elemento");
    }
}
