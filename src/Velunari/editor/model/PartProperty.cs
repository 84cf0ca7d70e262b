namespace Velunari.Editor.Model;

/// <summary>A part of the character as the scene shows it: its object and its picture.</summary>
public sealed record PartView(string Key, GameObject Part, Image? Image);

/// <summary>
/// One editable property of the character's parts: how the scene shows it, how it is put on the
/// scene and when two values are the same. The model reads, writes, records and puts back every
/// property it holds alike, so a property added here is saved in undo steps without more code.
/// </summary>
public abstract class PartProperty(string name)
{
    public string Name { get; } = name;

    public abstract object? Read(PartView part);

    public abstract void Write(PartView part, object? value);

    public abstract bool Same(object? a, object? b);

    public override string ToString() => Name;
}

/// <inheritdoc />
public sealed class PartProperty<T>(string name, Func<PartView, T> read, Action<PartView, T> write, Func<T, T, bool>? same = null)
    : PartProperty(name)
{
    private readonly Func<T, T, bool> _same = same ?? EqualityComparer<T>.Default.Equals;

    public T ReadValue(PartView part) => read(part);

    public void WriteValue(PartView part, T value) => write(part, value);

    public bool SameValue(T a, T b) => _same(a, b);

    public override object? Read(PartView part) => read(part);

    public override void Write(PartView part, object? value) => write(part, (T)value!);

    public override bool Same(object? a, object? b) => _same((T)a!, (T)b!);
}
