using System.Numerics;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Reactions;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>Opening a riddle that names an opening reaction shows it.</summary>
public sealed class ReactionOpenRiddleHandler : IOpenRiddleHandler
{
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionOpenRiddleHandler(IShowReactionSystem showReactionSystem)
    {
        _showReactionSystem = showReactionSystem;
    }

    public void HandleOpenRiddle(IRiddleEntity riddle)
    {
        if (!string.IsNullOrEmpty(riddle.OnOpenReactionId))
            _showReactionSystem.Show(riddle.OnOpenReactionId);
    }
}
