using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// A find that uses something up: each clue the found one lists for removal loses one unit, or
/// every unit when the found clue says so. Clues not held are passed over by the inventory.
/// </summary>
public sealed class RemoveClueSystem : IRemoveClueSystem
{
    public RemoveClueSystem(IFindClueStream findClueStream, IClueDataManager clueDataManager)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            foreach (var clueId in clue.CluesForRemove ?? [])
            {
                if (clue.RemoveAll)
                    clueDataManager.RemoveAll(clueId);
                else
                    clueDataManager.Remove(clueId);
            }
        });
    }
}

/// <summary>
/// A find that brings more along: first the single additional clue, then the list of them as one
/// batch, each under its own find conditions and inside the first find.
/// </summary>
public sealed class AdditionalClueSystem : IAdditionalClueSystem
{
    public AdditionalClueSystem(IFindClueStream findClueStream, IClueRepository clueRepository, IFindClueSystem findClueSystem)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            if (!string.IsNullOrEmpty(clue.AdditionalClue))
                findClueSystem.InitFindClue(clueRepository.GetClue(clue.AdditionalClue));
        });
        findClueStream.Stream.Subscribe(clue =>
        {
            if (clue.AdditionalClues is { Count: > 0 } ids)
                findClueSystem.InitFindClues(ids);
        });
    }
}
