using System.Globalization;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Save;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Save;

/// <summary>
/// Reads the stored player record into the one shared record at start, upgrades it, counts the
/// session and runs the start-up hooks; afterwards every save request writes the whole record.
/// </summary>
public sealed class SaveSystem : ISaveSystem, IDisposable
{
    public const string PlayerDataKey = "PlayerData";

    /// <summary>Where an unreadable stored record is kept (followed by the local date and time).</summary>
    public const string BrokenCopyKeyPrefix = PlayerDataKey + ".broken.";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly IKeyValueStore _store;
    private readonly IReadOnlyList<IPreGameLoadHandler> _preGameLoadHandlers;
    private readonly IReadOnlyList<IPostGameLoadHandler> _postGameLoadHandlers;
    private readonly IReadOnlyList<ISessionStartHandler> _sessionStartHandlers;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IPostLoadMigrationSystem _migrationSystem;
    private readonly ILocalDateTime _localDateTime;
    private readonly ILog _log;
    private readonly PlayerDataMender _mender;
    private readonly IReactiveProperty<string?> _writeFailure;
    private readonly HashSet<string> _reportedFailures = new(StringComparer.Ordinal);
    private int _failedWrites;

    public SaveSystem(
        IPlayerData playerData,
        IKeyValueStore store,
        ISaveStream saveStream,
        IReadOnlyList<IPreGameLoadHandler> preGameLoadHandlers,
        IReadOnlyList<IPostGameLoadHandler> postGameLoadHandlers,
        IReadOnlyList<ISessionStartHandler> sessionStartHandlers,
        IExceptionHandler exceptionHandler,
        IPostLoadMigrationSystem migrationSystem,
        ILocalDateTime localDateTime,
        ILog log,
        IGameDataRepository gameDataRepository,
        ISaveWriteFailureContainer writeFailureContainer)
    {
        _writeFailure = writeFailureContainer.WriteFailure;
        _playerData = playerData;
        _store = store;
        _preGameLoadHandlers = preGameLoadHandlers;
        _postGameLoadHandlers = postGameLoadHandlers;
        _sessionStartHandlers = sessionStartHandlers;
        _exceptionHandler = exceptionHandler;
        _migrationSystem = migrationSystem;
        _localDateTime = localDateTime;
        _log = log;
        _mender = new PlayerDataMender(gameDataRepository.GetGameData(), log);

        saveStream.Subscribe(_ => Save()).AddTo(_subscriptions);
        Load();
    }

    private void Load()
    {
        if (!_store.Has(PlayerDataKey))
        {
            StartSession();
            return;
        }

        foreach (var handler in _preGameLoadHandlers)
            handler.PreGameLoad();

        var text = _store.Get(PlayerDataKey) ?? "";
        var readWhole = true;
        try
        {
            PlayerDataJson.Read(text, _playerData);
        }
        catch (Exception e)
        {
            _exceptionHandler.Handle(e);
            readWhole = false;
        }

        var mended = _mender.Mend(_playerData, text);
        if (!readWhole || mended > 0)
            KeepBrokenCopy(text, readWhole ? mended + " value(s) of it were mended" : "it could not be read whole");

        _migrationSystem.ApplyMigrations();
        _playerData.SessionNumber++;
        StartSession();
        foreach (var handler in _postGameLoadHandlers)
            handler.PostGameLoad();
    }

    private void StartSession()
    {
        foreach (var handler in _sessionStartHandlers)
            handler.HandleSessionStart(_playerData.SessionNumber);
    }

    public IReadOnlyReactiveProperty<string?> WriteFailure => _writeFailure;

    /// <summary>
    /// A write that fails (a full disk, a folder taken away) never stops the game: the record stays
    /// in memory, the store keeps the value pending, and the next save or flush that works writes it.
    /// Each cause is logged once until a write succeeds again.
    /// </summary>
    private void Save()
    {
        try
        {
            _store.Set(PlayerDataKey, PlayerDataJson.Write(_playerData));
            _store.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException
                                      or NotSupportedException or ArgumentException)
        {
            _failedWrites++;
            var cause = e.GetType().Name + ": " + e.Message;
            if (_reportedFailures.Add(cause))
                _log.Error("Progress could not be saved (kept in memory, written by the next save that works): " + cause);
            _writeFailure.Value = SaveFailureReasons.Of(e);
            return;
        }

        if (_failedWrites > 0)
            _log.Debug($"Progress saved again after {_failedWrites} failed write(s).");
        _failedWrites = 0;
        _reportedFailures.Clear();
        _writeFailure.Value = null;
    }

    /// <summary>
    /// The game goes on with what could be read, mended, and the next save overwrites the stored text,
    /// so the text as it was is first put aside under its own key: nothing the player had is lost for good.
    /// </summary>
    private void KeepBrokenCopy(string text, string why)
    {
        var key = BrokenCopyKeyPrefix + _localDateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var unique = key;
        for (var n = 2; _store.Has(unique); n++)
            unique = key + "-" + n.ToString(CultureInfo.InvariantCulture);
        _store.Set(unique, text);
        try
        {
            _store.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("The stored player record's copy '" + unique + "' could not be written yet: " + e.Message);
        }
        _log.Error("The stored player record was not used as it stood (" + why + "); its text is kept as '" + unique + "'");
    }

    public void Dispose() => _subscriptions.Dispose();
}
