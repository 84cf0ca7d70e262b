namespace Velunari.Platform.Ui;

/// <summary>
/// The root of an interface tree: its rectangle is the engine's reference canvas, shown as
/// large as the window allows. Roots draw by sorting order, then in tree order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Makes a root canvas object.</summary>
    public static GameObject Create(string name, int sortingOrder = 0, Engine? engine = null)
    {
        var go = new GameObject(name, null, engine);
        var rect = go.MakeRect();
        rect.IsRootCanvas = true;
        go.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return go;
    }
}

/// <summary>Fades a subtree and can stop it from taking the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Clips everything below it to its rectangle.</summary>
public sealed class RectMask : Component
{
    public bool Enabled { get; set; } = true;
}
