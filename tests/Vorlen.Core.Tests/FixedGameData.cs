using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;

namespace Vorlen.Core.Tests;

/// <summary>Content built in code, served to the game in place of the content file.</summary>
public sealed class FixedGameData(IGameData data) : IGameDataRepository
{
    public IGameData GetGameData() => data;
}
