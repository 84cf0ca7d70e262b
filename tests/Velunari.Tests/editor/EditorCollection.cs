namespace Velunari.Tests.Editor;

/// <summary>
/// Editor tests share the controller's class-wide start positions, so they run one at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class EditorCollection
{
    public const string Name = "Editor scene";
}
