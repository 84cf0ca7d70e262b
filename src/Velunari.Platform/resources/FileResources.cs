namespace Velunari.Platform.Resources;

/// <summary>
/// Resources read from a folder: "dir/name" is the file "&lt;root&gt;/dir/name.png" (or .jpg), with
/// its small form, when there is one, at "&lt;root&gt;/thumbs/dir/name.png", and its detail layer, when
/// it has one, at "&lt;root&gt;/detail/dir/name.png" (the small form's at "thumbs/detail/"). Only picture headers are
/// read here; pixels stay on disk until a backend draws them. Every answer is cached, so asking
/// again returns the same objects without touching the disk.
/// </summary>
public sealed class FileResources : IResources
{
    private readonly string _root;
    private readonly ILog? _log;
    private readonly Func<string?> _systemSans;
    private readonly IReadOnlySet<string> _builtInFonts;
    private readonly object _gate = new();
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _collections = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontRef> _fonts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip?> _sounds = new(StringComparer.Ordinal);

    /// <param name="root">The folder the resource paths start from.</param>
    /// <param name="log">Where unreadable files are reported.</param>
    /// <param name="systemSans">Finds the default face's file; null for this machine's sans-serif.</param>
    /// <param name="builtInFonts">Font paths that name the backend's built-in face.</param>
    public FileResources(string root, ILog? log = null, Func<string?>? systemSans = null, IReadOnlySet<string>? builtInFonts = null)
    {
        _root = Path.GetFullPath(root);
        _log = log;
        _systemSans = systemSans ?? (() => SystemFonts.SansSerif);
        _builtInFonts = builtInFonts ?? new HashSet<string>();
        // Finding this machine's face runs a lookup program: started now, it is done by the time text needs it.
        if (systemSans == null) ThreadPool.QueueUserWorkItem(static _ => _ = SystemFonts.SansSerif);
    }

    public string Root => _root;

    public Sprite? Load(string path)
    {
        lock (_gate)
        {
            if (_sprites.TryGetValue(path, out var cached)) return cached;
            var sprite = ReadSprite(path);
            _sprites[path] = sprite;
            return sprite;
        }
    }

    public IReadOnlyList<Sprite> LoadAll(string path)
    {
        lock (_gate)
        {
            if (_collections.TryGetValue(path, out var cached)) return cached;
            var slash = path.LastIndexOf('/');
            var folder = slash < 0 ? "" : path[..slash];
            var members = new List<Sprite>();
            var full = FullPath(folder);
            if (full is not null)
            {
                foreach (var stem in NumberedFiles.Stems(full, path[(slash + 1)..]))
                {
                    var sprite = Load(folder.Length == 0 ? stem : folder + "/" + stem);
                    if (sprite is not null) members.Add(sprite);
                }
            }
            _collections[path] = members;
            return members;
        }
    }

    /// <summary>
    /// A path given as built-in is the backend's built-in face. Any other name is the font file packed
    /// under that path (.ttf, .otf) when there is one, else this machine's sans-serif face, else
    /// the built-in face: text always has a face to draw with.
    /// </summary>
    public FontRef LoadFont(string path)
    {
        lock (_gate)
            if (_fonts.TryGetValue(path, out var cached)) return cached;
        // Found outside the lock: this machine's face may take a lookup program's run, and pictures are read meanwhile.
        var name = Path.GetFileName(path);
        var font = _builtInFonts.Contains(path) ? new FontRef(name, null) : new FontRef(name, FindFile(path, ".ttf", ".otf") ?? _systemSans());
        lock (_gate)
            return _fonts.TryAdd(path, font) ? font : _fonts[path];
    }

    public SoundClip? LoadSound(string path)
    {
        lock (_gate)
        {
            if (_sounds.TryGetValue(path, out var cached)) return cached;
            var file = FindFile(path, ".wav", ".ogg");
            var clip = file is null ? null : new SoundClip(Path.GetFileName(path), file);
            _sounds[path] = clip;
            return clip;
        }
    }

    private Sprite? ReadSprite(string path)
    {
        var full = FullPath(path);
        var file = full is null ? null : NumberedFiles.Candidates(full).FirstOrDefault(File.Exists);
        if (file is null) return null;
        if (!ImageSize.TryRead(file, out var width, out var height))
        {
            _log?.Error($"Resource \"{path}\" ({file}) is not a readable PNG or JPEG picture; it is left out.");
            return null;
        }
        return new Sprite(Path.GetFileNameWithoutExtension(file), width, height, file)
        {
            Thumbnail = ReadCompanion("thumbs/" + path, "Thumbnail", "the full picture is used instead", "thumbs/detail/" + path, "thumbs/"),
            Detail = ReadCompanion("detail/" + path, "Detail layer", "the picture is shown without it", null),
            MainZone = ReadCompanion(MainZoneFolder + path, "Colour zone", "the picture is shown without its colour", null),
            AccentZone = ReadCompanion(AccentZoneFolder + path, "Accent zone", "the picture is shown without its accent colour", null),
        };
    }

    /// <summary>Where the colour zones of pictures drawn in their own colours lie, under the root and under "thumbs/".</summary>
    private const string MainZoneFolder = "zones/main/", AccentZoneFolder = "zones/accent/";

    /// <summary>A picture that goes with another (its small form, its detail layer), or null when there is none.</summary>
    private Sprite? ReadCompanion(string path, string what, string fallback, string? detailPath, string? zonesOf = null)
    {
        var file = FullPath(path + ".png");
        if (file is null || !File.Exists(file)) return null;
        if (!ImageSize.TryRead(file, out var width, out var height))
        {
            _log?.Error($"{what} {file} is not a readable PNG picture; {fallback}.");
            return null;
        }
        return new Sprite(Path.GetFileNameWithoutExtension(file), width, height, file)
        {
            Detail = detailPath == null ? null : ReadCompanion(detailPath, "Detail layer", "the small form is shown without it", null),
            MainZone = zonesOf == null ? null : ReadCompanion(zonesOf + MainZoneFolder + path[zonesOf.Length..], "Colour zone", "the small form is shown without its colour", null),
            AccentZone = zonesOf == null ? null : ReadCompanion(zonesOf + AccentZoneFolder + path[zonesOf.Length..], "Accent zone", "the small form is shown without its accent colour", null),
        };
    }

    private string? FindFile(string path, params string[] extensions)
    {
        var full = FullPath(path);
        return full is null ? null : extensions.Select(e => full + e).FirstOrDefault(File.Exists);
    }

    /// <summary>The path under the root, or null for one that would lead outside it.</summary>
    private string? FullPath(string path)
    {
        var full = Path.GetFullPath(Path.Combine(_root, path));
        var inside = full == _root || full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : null;
    }
}
