namespace Vorlen.Desktop.Hosting;

/// <summary>The checked folders and files of one launch.</summary>
public sealed record LaunchFolders(string DataDir, string ResourcesDir, string? ScriptFile);
