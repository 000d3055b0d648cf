/*
 * Creates the root record, fills it from the JSON text and lets the post-load systems adjust it,
 * all inside the constructor. Callers of GetGameData share that one instance.
 */
using Vorlen.Data.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Json;
using Vorlen.Logic.Interfaces.Repositories.Content;

namespace Vorlen.Logic.Repositories.Content;

/// <summary>Reads the content file into the root record once, while it is being created.</summary>
public class GameDataRepository : IGameDataRepository
{
    private readonly IGameData _gameData;

    public GameDataRepository(
        IGameDataPathProvider pathProvider,
        IResourceRepository resourceRepository,
        IGameDataFactory gameDataFactory,
        IEnumerable<IPostLoadGameDataSystem> postLoadSystems)
    {
        _gameData = gameDataFactory.Create();
        var path = pathProvider.GetPath();
        var json = resourceRepository.Load<string>(path);
        // Without text the root stays as the factory made it, and no post-load system runs.
        if (json == null) return;

        GameDataReader.Populate(json, _gameData, path);
        // Runs after the whole file is read, in the order supplied, so each system sees its
        // predecessors' changes.
        foreach (var system in postLoadSystems) system.PostLoad(_gameData);
    }

    public IGameData GetGameData() => _gameData;
}
