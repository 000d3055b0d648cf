/*
 * Supplies the fixed content path; ResourceRepository cuts off its leading "Resources/" before
 * loading.
 */
using Vorlen.Logic.Interfaces.Repositories.Content;

namespace Vorlen.Logic.Repositories.Content;

/// <summary>Where the content file is.</summary>
public class GameDataPathProvider : IGameDataPathProvider
{
    public const string Path = "Resources/Json/GameData";

    public string GetPath() => Path;
}
