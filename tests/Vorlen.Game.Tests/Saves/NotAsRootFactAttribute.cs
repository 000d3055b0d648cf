using Xunit;

namespace Vorlen.Game.Tests.Saves;

/// <summary>A test of a folder the player may not write (by its Unix mode): skipped, saying why, for the superuser, who may write anywhere.</summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "the folder is made read-only by its Unix mode";
        else if (Environment.UserName == "root")
            Skip = "running as root, who may write a read-only folder: the read-only save folder cannot be shown";
    }
}
