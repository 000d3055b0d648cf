namespace Vorlen.Logic.Interfaces.Migrations;

public interface IPostLoadMigrationSystem
{
    /// <summary>Runs the active migrations newer than the record's last one, in step order.</summary>
    void ApplyMigrations();
}
