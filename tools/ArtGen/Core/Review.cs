namespace ArtGen.Core;

/// <summary>Review sheets for looking at the artwork by eye.</summary>
public static partial class Review
{
    public static int ContactSheets(string resourceDir, string outDir) => throw new NotImplementedException();
    public static int Preview(string resourceDir, string outFile) => throw new NotImplementedException();
}
