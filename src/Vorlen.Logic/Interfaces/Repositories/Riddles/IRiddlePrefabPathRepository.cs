using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Riddles;

public interface IRiddlePrefabPathRepository
{
    /// <summary>The riddle's widget layout: its Prefab name as folder and file.</summary>
    string GetPath(IRiddleEntity riddleEntity);
}
