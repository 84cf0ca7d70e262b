using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class PhotoTests
{
    [Fact]
    public void Pictures_are_numbered_from_0_and_the_count_goes_on_after_a_restart()
    {
        var store = new MemorySettingsStore();
        var taken = new List<int>();
        void Picture(EditorWorld w)
        {
            taken.Add(w.Manager().ObtenerIndiceFotos());
            w.Object("ObjetosDrag").SetActive(false);
            // The message of the picture before covers the camera button until it is closed.
            if (w.Object("infoGuardado").ActiveSelf) w.Tap("btnCerrarInfo");
            w.Tap("btnFoto");
            Assert.True(w.Object("ObjetosDrag").ActiveSelf);
        }

        using (var first = new EditorWorld(store: store))
        {
            Picture(first);
            Picture(first);
        }
        using (var again = new EditorWorld(store: store))
        {
            Picture(again);
            Assert.Equal(3, again.Manager().ObtenerIndiceFotos());
        }
        Assert.Equal([0, 1, 2], taken);
    }
}
