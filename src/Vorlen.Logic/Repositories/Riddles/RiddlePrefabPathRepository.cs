/*
 * Uses the prefab name as both folder and file: "Safe" gives "Prefabs/Riddles/Safe/Safe".
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Riddles;

namespace Vorlen.Logic.Repositories.Riddles;

public class RiddlePrefabPathRepository : IRiddlePrefabPathRepository
{
    public string GetPath(IRiddleEntity riddleEntity) =>
        "Prefabs/Riddles/" + riddleEntity.Prefab + "/" + riddleEntity.Prefab;
}
