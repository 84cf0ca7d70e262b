using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>Makes a category button from its template: "Btn" + key under "PanelPartes", its icon on the child "Image".</summary>
internal static class CategoryButtonFactory
{
    public static GameObject Crear(Engine engine, GameObject plantilla, GameObject padre, string key, int indice)
    {
        var boton = engine.Instantiate(plantilla, padre);
        boton.Name = EditorNames.CategoryButton(key);
        boton.AddComponent(new Tooltip { Text = CategoryNames.De(key) });
        if (boton.FindChild("Image")?.GetComponent<Image>() is { } icono)
            icono.Sprite = engine.Resources.Load(Iconos.Ruta(indice));
        return boton;
    }
}
