namespace Velunari.Data.Xml;

/// <summary>Writes the four stored kinds in their XML layout.</summary>
internal static class StoredXmlWriter
{
    public static string Personaje(Personaje p)
    {
        var w = new XmlLineWriter();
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
        w.End("ObjetoDragable");
    }

    private static void Elemento(XmlLineWriter w, Elemento e)
    {
        w.Start("Elemento");
        w.Text("Nombre", e.Nombre);
        w.Start("Color");
        w.Float("r", e.Color.R);
        w.Float("g", e.Color.G);
        w.Float("b", e.Color.B);
        w.Float("a", e.Color.A);
        w.End("Color");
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
