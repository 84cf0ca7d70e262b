/*
 * Reads the built pictures and sounds from the Resources folder beside the test binaries, without
 * starting an engine. The tests walk the category keys, turn each into its free and bought paths
 * through RutasArte, and check the loaded sprites' names, counts, sizes and layers. They share one
 * static reader, and the artwork has to be built before they run.
 */
using Velunari.Artwork;

namespace Velunari.Tests.Artwork;

/// <summary>
/// The artwork the build draws, checked where the app looks for it: names match positions, every
/// category has enough pictures for the editor's defaults and the random character, and every
/// part is drawn on the shared canvas.
/// </summary>
public class ArtworkSetTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Root, which it
    /// reads.
    /// </summary>
    private static readonly FileResources Art = new(Root);

    /// <summary>The categories drawn on the character canvas (stickers, text and the background are not).</summary>
    private static readonly string[] Parts = Categorias.Todas.Except(["animal", "extra", "letras", "fondo"]).ToArray();

    /// <summary>
    /// Wider than Parts: stickers and backgrounds are included and only "letras" is left out. The
    /// theory runs once per key.
    /// </summary>
    public static TheoryData<string> PictureCategories() => new(Categorias.Todas.Where(k => k != "letras"));

    [Theory]
    [MemberData(nameof(PictureCategories))]
    public void Names_match_positions_in_both_collections(string key)
    {
        var free = Art.LoadAll(RutasArte.Libres(key));
        var bought = Art.LoadAll(RutasArte.Compradas(key));
        Assert.NotEmpty(free);
        // The expected name is built from the position, so the third free "piel" picture must be
        // "piel_2". Order counts as well: a plain text sort would put "piel_10" before "piel_2"
        // and fail. An empty bought collection passes, an empty free one does not.
        Assert.Equal(free.Select((_, n) => $"{key}_{n}"), free.Select(s => s.Name));
        Assert.Equal(bought.Select((_, n) => $"{key}Compra_{n}"), bought.Select(s => s.Name));
        Assert.All(free.Concat(bought), s => Assert.NotNull(s.Thumbnail));
    }

    [Theory]
    [InlineData("cejas", 10)]
    [InlineData("boca", 15)]
    [InlineData("ojos", 4)]
    [InlineData("nariz", 2)]
    [InlineData("piel", 6)]
    [InlineData("cabelloFrente", 20)]
    [InlineData("fondo", 20)]
    public void Categories_with_a_default_have_enough_free_pictures(string key, int atLeast) =>
        Assert.True(Art.LoadAll(RutasArte.Libres(key)).Count >= atLeast, $"{key} has too few pictures");

    [Fact]
    public void Every_category_the_random_character_dresses_has_five_free_pictures()
    {
        // Unlike Parts this keeps "fondo", so backgrounds need five free pictures too. The key is
        // passed as the message to name the category that falls short.
        var dressed = Categorias.Todas.Except(["animal", "extra", "letras"]);
        Assert.All(dressed, key => Assert.True(Art.LoadAll(RutasArte.Libres(key)).Count >= 5, key));
    }

    [Fact]
    public void Every_part_picture_is_drawn_on_the_shared_canvas_and_backgrounds_fill_the_screen()
    {
        foreach (var key in Parts)
            foreach (var s in Art.LoadAll(RutasArte.Libres(key)).Concat(Art.LoadAll(RutasArte.Compradas(key))))
                Assert.True(s is { Width: 1024, Height: 1536 }, $"{s.Name} is {s.Width}x{s.Height}");
        // Backgrounds are not in Parts, so their larger size is checked separately.
        foreach (var s in Art.LoadAll(RutasArte.Libres("fondo")).Concat(Art.LoadAll(RutasArte.Compradas("fondo"))))
            Assert.True(s is { Width: 1080, Height: 1920 }, $"{s.Name} is {s.Width}x{s.Height}");
    }

    [Fact]
    public void Tintable_parts_come_with_detail_layers_and_option_pictures_are_drawn_at_their_own_size()
    {
        foreach (var key in Parts)
        {
            var pictures = Art.LoadAll(RutasArte.Libres(key)).Concat(Art.LoadAll(RutasArte.Compradas(key))).ToList();
            if (Categorias.Coloreables.Contains(key))
            {
                // One picture with a detail layer in both its full and small form is enough for a
                // tintable category. Wherever a full picture has a detail layer, the two must
                // match in size; other categories may have none.
                Assert.Contains(pictures, s => s.Detail != null && s.Thumbnail?.Detail != null);
                Assert.All(pictures.Where(s => s.Detail != null), s => Assert.Equal((s.Width, s.Height), (s.Detail!.Width, s.Detail.Height)));
            }
            else Assert.All(pictures, s => Assert.Null(s.Detail));
            Assert.All(pictures, s => Assert.True(s.Thumbnail is { Width: 192, Height: 192 }, $"{s.Name}'s small form is {s.Thumbnail}"));
        }
    }

    [Fact]
    public void The_interface_pictures_are_all_there()
    {
        // These are lower bounds, so adding pictures does not break the test.
        Assert.True(Art.LoadAll(RutasArte.Botones).Count >= 54);
        Assert.True(Art.LoadAll(RutasArte.Fondos).Count >= 4);
        Assert.Equal("mascara", Art.Load(RutasArte.Mascara)?.Name);
        foreach (var path in new[] { RutasArte.SubirFondo, RutasArte.Moneda, "Sprites/ui/cofre", "Sprites/ui/logo", "Sprites/ui/icono" })
            Assert.True(Art.Load(path) != null, path);
        foreach (var sound in new[] { "Sounds/click", "Sounds/musica" })
            Assert.True(Art.LoadSound(sound) != null, sound);
    }

    [Fact]
    public void The_bought_collections_make_a_catalogue_of_a_sensible_size()
    {
        var total = Categorias.Todas.Sum(k => Art.LoadAll(RutasArte.Compradas(k)).Count);
        // Both ends are included: 150 and 374 pass, 149 and 375 fail.
        Assert.InRange(total, 150, 374);
    }
}
