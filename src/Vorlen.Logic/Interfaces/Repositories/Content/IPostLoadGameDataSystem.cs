using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Content;

/// <summary>Told right after the content file was read.</summary>
public interface IPostLoadGameDataSystem
{
    void PostLoad(IGameData gameData);
}
