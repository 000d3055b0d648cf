using Vorlen.Data.Interfaces;
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

/// <summary>Makes the empty root record that the content loader fills.</summary>
public class GameDataFactory : IGameDataFactory
{
    public IGameData Create() => new GameData();
}
