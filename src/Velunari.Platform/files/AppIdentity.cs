namespace Velunari.Platform.Files;

/// <summary>What the engine needs to know of the app it runs: where the app's files go.</summary>
/// <param name="Name">The app's name: its folders are named after it.</param>
/// <param name="HomeVariable">An environment variable that, when set, names one folder for all the app's files.</param>
/// <param name="LogFileName">The log's file name in the app's folder.</param>
public sealed record AppIdentity(string Name, string HomeVariable, string LogFileName);
