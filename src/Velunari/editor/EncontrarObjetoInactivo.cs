namespace Velunari.Editor;

/// <summary>Finding by name that also sees hidden objects, which the engine's own search does not.</summary>
public static class EncontrarObjetoInactivo
{
    /// <summary>The first object named <paramref name="name"/> among the parent and its descendants, depth-first in child order, shown or hidden.</summary>
    public static GameObject? EncontrarObjeto(GameObject? parent, string name) => parent?.FindInTree(name);
}
