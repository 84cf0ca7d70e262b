using System.Text.Json;

namespace Velunari.Platform.Services;

/// <summary>
/// The optional settings file (velunari.json in the app's folder): ad ids, link addresses, the ad
/// service's fills and failures. Every key has a default at its caller, so no file is needed. The
/// app never writes it; an unreadable file is logged and the defaults are used.
/// </summary>
public sealed class DesktopSettings
{
    public const string FileName = "velunari.json";

    private readonly Dictionary<string, JsonElement> _values;

    public DesktopSettings(IReadOnlyDictionary<string, JsonElement>? values = null) =>
        _values = values == null ? new() : new Dictionary<string, JsonElement>(values, StringComparer.Ordinal);

    /// <summary>Reads the file in <paramref name="folder"/>; a missing file gives the defaults silently.</summary>
    public static DesktopSettings Load(string folder, ILog log)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file)) return new DesktopSettings();
        try
        {
            using var stream = File.OpenRead(file);
            using var doc = JsonDocument.Parse(stream, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
                MaxDepth = 16,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"the settings file {file} does not hold an object of settings; using the defaults");
                return new DesktopSettings();
            }
            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject()) values[p.Name] = p.Value.Clone();
            return new DesktopSettings(values);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"the settings file {file} cannot be read ({e.Message}); using the defaults");
            return new DesktopSettings();
        }
    }

    /// <summary>Settings given in code, for tests: values are strings, numbers or booleans.</summary>
    public static DesktopSettings From(IReadOnlyDictionary<string, object> values) =>
        new(values.ToDictionary(kv => kv.Key, kv => JsonSerializer.SerializeToElement(kv.Value)));

    public string Text(string key, string fallback) =>
        _values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : fallback;

    public double Number(string key, double fallback) =>
        _values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : fallback;

    public int Integer(string key, int fallback) =>
        _values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : fallback;

    public bool Flag(string key, bool fallback) =>
        _values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;
}
