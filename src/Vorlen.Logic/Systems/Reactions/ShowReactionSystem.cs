using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Reactions;
using Vorlen.Logic.Interfaces.Services.Reactions;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>
/// Puts reactions into the opened-reaction container (the popup follows it) and takes them out,
/// chaining to the next reaction on close. Every shown id is remembered in the player record,
/// which is what keeps single-show reactions single.
/// </summary>
public sealed class ShowReactionSystem : IShowReactionSystem
{
    private readonly IReactionRepository _reactionRepository;
    private readonly IReactionService _reactionService;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IFindClueSystem _findClueSystem;

    public ShowReactionSystem(
        IReactionRepository reactionRepository,
        IReactionService reactionService,
        IPlayerData playerData,
        ISaveStream saveStream,
        IOpenedReactionContainer openedReactionContainer,
        IFindClueSystem findClueSystem)
    {
        _reactionRepository = reactionRepository;
        _reactionService = reactionService;
        _playerData = playerData;
        _saveStream = saveStream;
        _openedReactionContainer = openedReactionContainer;
        _findClueSystem = findClueSystem;
    }

    public bool IsStoped { get; private set; }

    public void Show(string reactionId) => Show(_reactionRepository.Get(reactionId));

    public void Show(IReactionEntity reaction)
    {
        var used = _playerData.UsedReactions.Contains(reaction.Id);
        if (reaction.SingleShow && used)
            return;
        if (!_reactionService.Validate(reaction))
            return;
        if (!used)
        {
            _playerData.UsedReactions.Add(reaction.Id);
            _saveStream.OnNext();
        }

        // An open reaction is replaced as it stands; its next reaction is not followed.
        _openedReactionContainer.OpenedReaction.Value = reaction;

        if (!string.IsNullOrEmpty(reaction.OnShowClueId))
            _findClueSystem.InitFindClue(reaction.OnShowClueId);
    }

    public void Close(bool force)
    {
        if (force)
            IsStoped = false;
        else if (IsStoped)
            return;

        var next = _openedReactionContainer.OpenedReaction.Value?.NextReaction;
        _openedReactionContainer.OpenedReaction.Value = null;
        if (!string.IsNullOrEmpty(next))
            Show(next);
    }

    public void StopSystem() => IsStoped = true;

    public void StartSystem() => IsStoped = false;
}
