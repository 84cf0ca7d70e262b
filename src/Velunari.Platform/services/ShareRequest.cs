namespace Velunari.Platform.Services;

/// <summary>What a share asks for: a subject, a caption, the picture file and the sheet's title.</summary>
public sealed record ShareRequest(string Subject, string Text, string FilePath, string Title);
