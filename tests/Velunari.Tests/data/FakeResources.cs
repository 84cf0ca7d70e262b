/*
 * Stands in for the artwork loader so tests can set how many bought pictures a category has and
 * then see what was requested. Bought registers a size by path, LoadAll makes that many sprites
 * and records the request, and Load only counts and returns null.
 */
namespace Velunari.Tests.Data;

/// <summary>Collections of made-up pictures by path, counting every load.</summary>
internal sealed class FakeResources : IResources
{
    private readonly Dictionary<string, int> _sizes = new(StringComparer.Ordinal);

    public List<string> LoadAllCalls { get; } = new();
    public int Loads => LoadAllCalls.Count + SingleLoads;
    public int SingleLoads { get; private set; }

    /// <summary>Gives the category <paramref name="count"/> bought pictures.</summary>
    public FakeResources Bought(string key, int count)
    {
        // For vestido the key is Sprites/vestido/vestidoCompra, which must match the path
        // requested from LoadAll exactly, case included.
        _sizes["Sprites/" + key + "/" + key + "Compra"] = count;
        return this;
    }

    public IReadOnlyList<Sprite> LoadAll(string path)
    {
        LoadAllCalls.Add(path);
        // An unregistered path counts as 0 and gives an empty list, though the request is still
        // recorded.
        var count = _sizes.GetValueOrDefault(path);
        // The last path segment names the pictures, so vestidoCompra with a count of 2 gives
        // vestidoCompra_0 and vestidoCompra_1.
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Enumerable.Range(0, count).Select(i => new Sprite($"{name}_{i}", 8, 8, (string?)null)).ToList();
    }

    public Sprite? Load(string path) { SingleLoads++; return null; }
    public FontRef LoadFont(string path) => new("pixel", null);
    public SoundClip? LoadSound(string path) => null;
}
