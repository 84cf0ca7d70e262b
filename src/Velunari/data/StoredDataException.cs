namespace Velunari.Data;

/// <summary>A stored text could not be read as the record or list asked for.</summary>
public sealed class StoredDataException : Exception
{
    public StoredDataException(string message, Exception? inner = null) : base(message, inner) { }
}
