using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>The one root content record, read at start.</summary>
public interface IGameDataRepository
{
    IGameData GetGameData();
}
