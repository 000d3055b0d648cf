/*
 * Runs the active migrations whose step is above the player's LastMigration, lowest step first,
 * then records the last step and signals the save stream, so later calls skip them.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Migrations;

namespace Vorlen.Logic.Migrations;

public sealed class PostLoadMigrationSystem : IPostLoadMigrationSystem
{
    private readonly IReadOnlyList<IPostLoadMigration> _migrations;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;

    public PostLoadMigrationSystem(IReadOnlyList<IPostLoadMigration> migrations, IPlayerData playerData, ISaveStream saveStream)
    {
        _migrations = migrations;
        _playerData = playerData;
        _saveStream = saveStream;
    }

    public void ApplyMigrations()
    {
        var due = _migrations
            .Where(m => m.IsActive && m.Step > _playerData.LastMigration)
            .OrderBy(m => m.Step)
            .ToList();
        if (due.Count == 0)
            return;

        foreach (var migration in due)
            migration.Apply();

        // Reached only when all due migrations returned; an exception leaves the old number, so
        // they all run again next time. With steps 2 and 3 due, this stores 3.
        _playerData.LastMigration = due[^1].Step;
        _saveStream.OnNext();
    }
}
