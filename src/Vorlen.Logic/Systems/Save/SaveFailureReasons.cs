using System.Security;

namespace Vorlen.Logic.Systems.Save;

/// <summary>
/// Why a save could not be written, in words a player can act on: each reason is the key of a
/// short text of the dictionaries ("the disk is full"), never the exception's own message.
/// </summary>
public static class SaveFailureReasons
{
    public const string DiskFull = "save.failed.disk_full";
    public const string FolderNotWritable = "save.failed.folder_not_writable";
    public const string FolderMissing = "save.failed.folder_missing";
    public const string FileNotWritable = "save.failed.file_not_writable";

    /// <summary>Every reason, for the dictionaries' check.</summary>
    public static readonly IReadOnlyList<string> All = [DiskFull, FolderNotWritable, FolderMissing, FileNotWritable];

    // No space left (ENOSPC) and quota exceeded (EDQUOT) on Unix; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] UnixDiskFull = [28, 122];
    private static readonly int[] WindowsDiskFull = [39, 112];

    public static string Of(Exception failure) => failure switch
    {
        DirectoryNotFoundException or DriveNotFoundException => FolderMissing,
        UnauthorizedAccessException or SecurityException => FolderNotWritable,
        IOException io when IsDiskFull(io) => DiskFull,
        _ => FileNotWritable,
    };

    private static bool IsDiskFull(IOException failure)
    {
        var code = failure.HResult & 0xFFFF;
        return (OperatingSystem.IsWindows() ? WindowsDiskFull : UnixDiskFull).Contains(code);
    }
}
