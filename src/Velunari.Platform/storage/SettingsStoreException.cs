namespace Velunari.Platform.Storage;

/// <summary>Why the settings store could not do what it was asked.</summary>
public enum SettingsStoreFault
{
    /// <summary>Another program holds the settings file locked.</summary>
    Busy,
    /// <summary>The file or its folder refuses writes.</summary>
    ReadOnly,
    /// <summary>The disk has no room left.</summary>
    DiskFull,
    /// <summary>The file cannot be opened at all (no permission, not a file).</summary>
    CannotOpen,
    /// <summary>Reading or writing the disk failed.</summary>
    DiskError,
    /// <summary>A stored value is of a kind that cannot be read as asked.</summary>
    WrongValue,
}

/// <summary>The settings store failed; the message says what happened in words a user can act on.</summary>
public class SettingsStoreException : Exception
{
    public SettingsStoreFault Fault { get; }

    public SettingsStoreException(SettingsStoreFault fault, string message, Exception? inner = null)
        : base(message, inner) => Fault = fault;
}

/// <summary>A stored value cannot be read as the kind asked for.</summary>
public sealed class SettingsValueException : SettingsStoreException
{
    public SettingsValueException(string message) : base(SettingsStoreFault.WrongValue, message) { }
}
