/*
 * Builds a list of suspects with unfinished photos at construction, then rechecks that list on
 * each find. A suspect whose photo has become complete leaves the list and goes to the photos
 * manager, which records it and tells its handlers.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>
/// Watches the suspects whose photo was not complete when the game started and records each one
/// the moment its last piece is found.
/// </summary>
public sealed class OpenSuspectPhotoSystem : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly List<ISuspectEntity> _watched;
    private readonly ISuspectAvatarService _avatarService;
    private readonly ISuspectPhotosManager _photosManager;

    public OpenSuspectPhotoSystem(
        IGameDataRepository gameDataRepository,
        ISuspectAvatarService avatarService,
        ISuspectPhotosManager photosManager,
        IFindClueStream findClueStream)
    {
        _avatarService = avatarService;
        _photosManager = photosManager;
        // Suspects with a null or empty PhotoClues never enter the list, nor do those already
        // complete here, so neither is reported later.
        _watched = gameDataRepository.GetGameData().Suspects
            .Where(s => s.PhotoClues is { Count: > 0 } && !avatarService.CheckFullOpenedPhoto(s))
            .ToList();
        findClueStream.Stream.Subscribe(_ => CheckPhotos()).AddTo(_subscriptions);
    }

    private void CheckPhotos()
    {
        // Loops over a copy because removing from the list being enumerated would make the loop
        // throw.
        foreach (var suspect in _watched.ToList())
        {
            if (!_avatarService.CheckFullOpenedPhoto(suspect))
                continue;
            // Removed before the manager runs, so a check started from within its handlers no
            // longer finds this suspect in the list.
            _watched.Remove(suspect);
            _photosManager.OpenPhoto(suspect);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
