/*
 * Records which copy belongs to which original, then uses those pairs to redirect the references
 * held in a copied component's fields. Add must have run for the whole tree before RemapFields,
 * because Remap returns an unpaired object unchanged and a late pair would leave the copy pointing
 * into the template. The fields to visit are found by reflection and cached per type for all maps.
 */
using System.Collections;
using System.Reflection;

namespace Velunari.Platform.Core;

/// <summary>
/// Pairs every object and component of a copied tree with its copy, so references that pointed
/// inside the template point inside the copy, and references to the outside stay as they were.
/// </summary>
public sealed class CloneMap
{
    /// <summary>
    /// Keys compare by identity, so a type that overrides Equals can't make two originals share one
    /// entry.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    public T? Remap<T>(T? value) where T : class =>
        value is not null && _map.TryGetValue(value, out var copy) ? (T)copy : value;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Remaps every GameObject/Component field (and lists of them) of a copied component.</summary>
    internal void RemapFields(Component copy)
    {
        foreach (var field in ReferenceFields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case GameObject or Component:
                    field.SetValue(copy, Remap<object>(value));
                    break;
                case IList list when IsListOfEngineObjects(field.FieldType):
                    // Filling a new list leaves the one the field held untouched for anyone else
                    // holding it; order and null entries are kept.
                    var fresh = (IList)Activator.CreateInstance(field.FieldType)!;
                    foreach (var item in list) fresh.Add(item is null ? null : Remap<object>(item));
                    field.SetValue(copy, fresh);
                    break;
            }
        }
    }

    private static bool IsListOfEngineObjects(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)
        && (typeof(GameObject).IsAssignableFrom(t.GenericTypeArguments[0])
            || typeof(Component).IsAssignableFrom(t.GenericTypeArguments[0]));

    private static FieldInfo[] ReferenceFields(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Reflection on a derived type omits its base classes' private fields, so each level
            // is read separately with DeclaredOnly, stopping before Component's own fields.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => typeof(GameObject).IsAssignableFrom(f.FieldType)
                                || typeof(Component).IsAssignableFrom(f.FieldType)
                                || IsListOfEngineObjects(f.FieldType)));
            return FieldsByType[type] = fields.ToArray();
        }
    }
}
