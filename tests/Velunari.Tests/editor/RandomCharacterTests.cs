/*
 * Checks the random character in two ways: by rules and frequencies over many draws, and by what
 * one draw must leave alone. The first test calls generadorRandom directly, reads the picture of
 * each dressed part and tallies how often it is worn. The second taps the button after moving,
 * turning and colouring some parts, then compares them with what was noted beforehand. Both fix
 * the seed, so the outcome repeats from run to run.
 */
using System.Numerics;
using Velunari.Artwork;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class RandomCharacterTests
{
    /// <summary>
    /// Parts expected in about half of the draws; the rest, apart from dress, shirt and trousers,
    /// must be worn in all of them.
    /// </summary>
    private static readonly string[] Optional = ["gorro", "sostener", "lentes", "cuernos", "alas", "sueter", "colitas", "cabelloAtras"];
    private static readonly string[] HairTinted = ["cabelloFrente", "cabelloAtras", "colitas", "cejas", "cola"];
    /// <summary>
    /// The three sticker categories are left out.
    /// </summary>
    private static readonly string[] Dressed = Categorias.Todas.Where(k => k is not ("letras" or "animal" or "extra")).ToArray();

    [Fact]
    public void Many_random_characters_follow_the_outfit_rules_and_the_chances()
    {
        const int draws = 990;  // ten times the 99 values of a chance draw
        using var w = new EditorWorld();
        w.Run(c => c.Random = new System.Random(20261222));
        var worn = Dressed.ToDictionary(k => k, _ => 0);
        var numbers = new int[5];
        var sweaterWithDress = 0;

        for (var i = 0; i < draws; i++)
        {
            w.Run(c => c.generadorRandom());
            var shown = Dressed.ToDictionary(k => k, w.Picture);
            foreach (var (key, name) in shown)
            {
                // The Mascara picture means the part is not worn, so it has no number to check and
                // is not tallied.
                if (name == RutasArte.Mascara) continue;
                worn[key]++;
                Assert.True(SpriteName.TryDecodificar(name, key, out var arte, out var n), name);
                // A bought picture carries Compra in its name, as in gorroCompra_3, so the decoded
                // name would differ from the plain key.
                Assert.Equal(key, arte); // free pictures only
                Assert.InRange(n, 0, 4);
                if (key == "boca") numbers[n]++;
            }
            var dress = shown["vestido"] != RutasArte.Mascara;
            // Dress on one side, shirt and trousers on the other: a draw has exactly one of the
            // two, never both and never neither.
            Assert.Equal(!dress, shown["camiseta"] != RutasArte.Mascara);
            Assert.Equal(!dress, shown["pantalones"] != RutasArte.Mascara);
            if (dress && shown["sueter"] != RutasArte.Mascara) sweaterWithDress++;

            var hair = w.Image("cabelloFrente").Color;
            Assert.All(HairTinted, k => Assert.Equal(hair, w.Image(k).Color)); // worn or not
            Assert.Equal(1f, hair.A);
            // Colour channels are drawn as whole steps from 0 to 254 out of 255, so full
            // brightness does not come up.
            foreach (var channel in new[] { hair.R, hair.G, hair.B })
                Assert.InRange(MathF.Round(channel * 255f), 0, 254);
        }

        // 50 in 99 of 990 draws is 500 with a spread of about 16; 5 spreads either way.
        Assert.InRange(worn["vestido"], 420, 580);
        foreach (var key in Optional) Assert.InRange(worn[key], 420, 580);
        Assert.All(Dressed.Except(Optional).Except(["vestido", "camiseta", "pantalones"]), k => Assert.Equal(draws, worn[k]));
        // Five mouths over 990 draws make 198 each with a spread of about 12.6, so 130 to 270
        // leaves more than 5 spreads either way.
        Assert.All(numbers, count => Assert.InRange(count, 130, 270));
        Assert.True(sweaterWithDress > 0);
    }

    [Fact]
    public void A_random_character_changes_only_pictures_and_hair_colour_and_counts_no_action()
    {
        using var w = new EditorWorld();
        var red = new Rgba(1, 0, 0, 1);
        w.Image("piel").Color = red;
        // Position and rotation are moved off their starting values, so a draw that put parts back
        // to their defaults would be noticed.
        w.Object("boca").LocalPosition += new Vector3(1, 6, 0);
        w.Object("camiseta").LocalRotation = GameObject.Mirrored;
        w.Open("boca");
        var positions = Dressed.ToDictionary(k => k, k => w.Object(k).LocalPosition);
        var elementos = w.Control.Personaje.Elementos;
        var actions = w.Control.currentNum;

        w.Run(c => c.Random = new System.Random(11));
        w.Tap("btnAleatorio");

        Assert.Equal(red, w.Image("piel").Color);
        Assert.All(Dressed, k => Assert.Equal(positions[k], w.Object(k).LocalPosition));
        Assert.Equal(GameObject.Mirrored, w.Object("camiseta").LocalRotation);
        // Same compares the reference: the draw dresses the scene but does not build a new element
        // list for the record.
        Assert.Same(elementos, w.Control.Personaje.Elementos);
        Assert.Equal(actions, w.Control.currentNum);
        Assert.True(w.Control.buttonClick!.IsPlaying);
    }
}
