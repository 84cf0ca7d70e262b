using Velunari.Artwork;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class EditorNamesTests
{
    /// <summary>
    /// The names the builders give and the names the logic reads back agree for every category:
    /// its button opens a panel that is found, tagged and decoded as that category's, and its none
    /// option is the one the readers take for it.
    /// </summary>
    [Fact]
    public void Every_categorys_scene_names_are_read_back_as_that_category()
    {
        using var w = new EditorWorld();
        foreach (var key in Categorias.Todas.Where(k => k != "letras"))
        {
            // Every fifteenth category tap brings an interstitial over the strip; this test is not about ads.
            w.Control.currentNum = 0;
            w.Open(key);
            Assert.Equal(key, EditorNames.OpenKey(w.Engine));
            var panel = w.Engine.Find(EditorNames.OptionPanel(key));
            Assert.True(panel != null && panel.Tag == EditorNames.OptionPanelTag, $"{key}: its option panel is not found by its name and tag");
            var content = w.Engine.Find(EditorNames.OptionContent(key));
            Assert.True(content != null && content.Tag == EditorNames.OptionContentTag, $"{key}: its option content is not found by its name and tag");
            Assert.Equal(key, EditorNames.KeyOfContent(content.Name));

            var nones = content.Children.Where(c => c.Children.Count > 0 && EditorNames.IsNoneOption(c.Children[0].Name)).ToList();
            // Skin, eyes and the two sticker sets are always worn; every other category offers wearing none.
            Assert.Equal(key is "piel" or "ojos" or "extra" or "animal" ? 0 : 1, nones.Count);
            Assert.All(nones, c => Assert.Equal(PartOptions.NombreOpcion(key, "mascara"), c.Children[0].Name));
        }
    }
}
