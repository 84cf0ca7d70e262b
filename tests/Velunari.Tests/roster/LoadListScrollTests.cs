using Velunari.Artwork;
using Velunari.Editor.Scene;
using Velunari.Roster;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

/// <summary>A long load list: only the rows in view are built, handed on as it scrolls, their icons read away from the frame.</summary>
[Collection(EditorCollection.Name)]
public class LoadListScrollTests
{
    private static EditorWorld WithCharacters(int count)
    {
        var w = new EditorWorld();
        for (var i = 0; i < count; i++) w.Seed($"C{i:000}");
        return w;
    }

    private static void ScrollTo(EditorWorld w, float offset)
    {
        var list = w.Object("PanelPersonajes");
        list.LocalPosition = new System.Numerics.Vector3(0, offset, 0);
        w.Driver.Step(2);
    }

    [Fact]
    public void Only_the_rows_in_view_exist_and_scrolling_hands_them_to_later_characters_whose_buttons_act_on_them()
    {
        using var w = WithCharacters(300);
        w.Tap("btnCargar");
        var first = w.Rows();
        Assert.Equal("C000Panel", first[0]);
        Assert.InRange(first.Count, 5, 12);
        Assert.True(w.Object("PanelPersonajes").Children.Count < 20, "rows were built for characters out of view");

        ScrollTo(w, 200 * (LoadListBuilder.RowHeight + 16));
        var later = w.Rows();
        Assert.Contains("C200Panel", later);
        Assert.DoesNotContain("C000Panel", later);
        Assert.True(w.Object("PanelPersonajes").Children.Count < 20);
        Assert.Throws<InvalidOperationException>(() => w.Object("C000Panel")); // no hidden row keeps an old name

        w.Driver.Tap(w.Object("C201Panel").FindInTree("btnCargar")!);
        Assert.Equal("C201", w.Control.Personaje.Name);
    }

    [Fact]
    public void Icons_read_away_from_the_frame_arrive_on_their_rows_and_a_row_handed_on_meanwhile_keeps_its_own()
    {
        using var w = WithCharacters(40);
        var data = Directory.CreateDirectory(Path.Combine(w.Home, "data")).FullName;
        for (var i = 0; i < 40; i++)
            File.WriteAllBytes(w.IconFile($"C{i:000}"), FrameImage.EncodeJpeg(new byte[(i + 4) * 4 * 3], i + 4, 4, 90));
        var work = new Queue<Action>();
        var icons = w.Object("PanelPersonajes").GetComponent<LoadListIcons>()!;
        icons.EnSegundoPlano = true;
        icons.Trabajar = work.Enqueue;
        Sprite? Icon(string name) => w.Object(name + "Panel").FindInTree("icon")!.GetComponent<Image>()!.Sprite;
        var placeholder = EditorWorld.Resources.Load(Iconos.Ruta(0));

        w.Tap("btnCargar");
        Assert.Same(placeholder, Icon("C000")); // the list shows at once; its icons come after
        Assert.NotEmpty(work);

        // Scrolled on before the first icons came: the rows now showing C030 on must not take theirs.
        ScrollTo(w, 30 * (LoadListBuilder.RowHeight + 16));
        while (work.TryDequeue(out var read)) read();
        w.Driver.Step();
        Assert.Equal(34, Icon("C030")!.Width);
        Assert.Equal(35, Icon("C031")!.Width);

        // Back at the top the early icons are there at once: they were kept when they came.
        ScrollTo(w, 0);
        Assert.Empty(work);
        Assert.Equal(4, Icon("C000")!.Width);
        Assert.Empty(w.Log.ErrorLines);
    }
}
