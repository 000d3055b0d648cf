using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>
/// Opens the suspects a find names: each suspect listing the clue that is not open yet is appended
/// to the record's opened suspects, in content order, and handed to the handlers (the suspects page,
/// then the badge). The find itself saves afterwards.
/// </summary>
public sealed class OpenSuspectSystem : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IPlayerData _playerData;
    private readonly IReadOnlyList<IOpenSuspectHandler> _handlers;

    public OpenSuspectSystem(
        IFindClueStream findClueStream,
        IOpenedSuspectService openedSuspectService,
        ISuspectRepository suspectRepository,
        IPlayerData playerData,
        IReadOnlyList<IOpenSuspectHandler> handlers)
    {
        _openedSuspectService = openedSuspectService;
        _suspectRepository = suspectRepository;
        _playerData = playerData;
        _handlers = handlers;
        findClueStream.Stream.Subscribe(OnFind).AddTo(_subscriptions);
    }

    private void OnFind(IClueEntity clue)
    {
        if (!_openedSuspectService.IsClueOpenSuspect(clue) || clue.IgnoreOpeningSuspect)
            return;
        foreach (var suspect in _suspectRepository.GetByClue(clue.Id))
        {
            if (_playerData.OpenedSuspects.Contains(suspect.Id))
                continue;
            _playerData.OpenedSuspects.Add(suspect.Id);
            foreach (var handler in _handlers)
                handler.HandleOpenSuspect(suspect);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
