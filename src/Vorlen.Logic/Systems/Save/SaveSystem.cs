using System.Globalization;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Migrations;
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
        ILog log)
    {
        _playerData = playerData;
        _store = store;
        _preGameLoadHandlers = preGameLoadHandlers;
        _postGameLoadHandlers = postGameLoadHandlers;
        _sessionStartHandlers = sessionStartHandlers;
        _exceptionHandler = exceptionHandler;
        _migrationSystem = migrationSystem;
        _localDateTime = localDateTime;
        _log = log;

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
        try
        {
            PlayerDataJson.Read(text, _playerData);
        }
        catch (Exception e)
        {
            _exceptionHandler.Handle(e);
            KeepBrokenCopy(text);
        }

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

    private void Save()
    {
        _store.Set(PlayerDataKey, PlayerDataJson.Write(_playerData));
        _store.Flush();
    }

    /// <summary>
    /// The game goes on with what could be read and the next save overwrites the stored text, so the
    /// text as it was is first put aside under its own key: nothing the player had is lost for good.
    /// </summary>
    private void KeepBrokenCopy(string text)
    {
        var key = BrokenCopyKeyPrefix + _localDateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var unique = key;
        for (var n = 2; _store.Has(unique); n++)
            unique = key + "-" + n.ToString(CultureInfo.InvariantCulture);
        _store.Set(unique, text);
        _store.Flush();
        _log.Error("The stored player record could not be read whole; its text is kept as '" + unique + "'");
    }

    public void Dispose() => _subscriptions.Dispose();
}
