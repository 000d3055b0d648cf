/*
 * Puts a suspect's portrait on a view in two independent steps: Present assigns the sprites, and
 * UpdateActiveStatus decides which pieces are visible from the clues found. Reset hides the pieces
 * without touching the sprites. No view or suspect is remembered, so callers must update again
 * after a find.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>A suspect's portrait: piece i shows exactly while the suspect's i-th photo piece is held.</summary>
public sealed class SuspectAvatarPresenter : ISuspectAvatarPresenter
{
    public const int PartCount = 4;

    private readonly ISuspectAvatarService _avatarService;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;

    public SuspectAvatarPresenter(ISuspectAvatarService avatarService, ISuspectRepository suspectRepository, IClueService clueService)
    {
        _avatarService = avatarService;
        _suspectRepository = suspectRepository;
        _clueService = clueService;
    }

    public void Present(string suspectId, ISuspectAvatarView view) => view.SetPartSprites(_avatarService.GetSuspectAvatar(suspectId));

    public void Reset(ISuspectAvatarView view)
    {
        for (var i = 0; i < PartCount; i++)
            view.SetActiveAvatarPart(i, false);
    }

    public void UpdateActiveStatus(string suspectId, ISuspectAvatarView view) => UpdateActiveStatus(_suspectRepository.Get(suspectId), view);

    public void UpdateActiveStatus(ISuspectEntity suspect, ISuspectAvatarView view)
    {
        // A missing photo list counts as empty. With two photos and only the first found, the
        // pieces become on, off, off, off; the length check keeps indexes 2 and 3 from being read.
        // Photos past PartCount are ignored.
        var photos = suspect.PhotoClues ?? [];
        for (var i = 0; i < PartCount; i++)
            view.SetActiveAvatarPart(i, i < photos.Count && _clueService.IsFound(photos[i].Id));
    }
}
