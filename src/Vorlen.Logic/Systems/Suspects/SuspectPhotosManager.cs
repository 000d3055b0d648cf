/*
 * Uses the record's list of opened photos as the guard against repeats, so a photo already stored
 * there reaches no handler again, even in a later session.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>Records each completed suspect photo once and tells the photo handlers (the photo rewards).</summary>
public sealed class SuspectPhotosManager : ISuspectPhotosManager
{
    private readonly IPlayerData _playerData;
    private readonly IReadOnlyList<IOpenSuspectPhotoHandler> _handlers;

    public SuspectPhotosManager(IPlayerData playerData, IReadOnlyList<IOpenSuspectPhotoHandler> handlers)
    {
        _playerData = playerData;
        _handlers = handlers;
    }

    public void OpenPhoto(string suspectId)
    {
        if (_playerData.OpenedSuspectPhotos.Contains(suspectId))
            return;
        // Stored before the handlers run, so they see the photo as opened, and a repeated call
        // made from one of them returns at the check above.
        _playerData.OpenedSuspectPhotos.Add(suspectId);
        foreach (var handler in _handlers)
            handler.HandleOpenedSuspectPhoto(suspectId);
    }

    public void OpenPhoto(ISuspectEntity suspect) => OpenPhoto(suspect.Id);
}
