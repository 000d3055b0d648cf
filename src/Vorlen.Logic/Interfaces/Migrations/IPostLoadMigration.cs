namespace Vorlen.Logic.Interfaces.Migrations;

/// <summary>One numbered upgrade of a stored player record.</summary>
public interface IPostLoadMigration
{
    int Step { get; }

    /// <summary>An inactive migration never runs and never counts.</summary>
    bool IsActive { get; }

    void Apply();
}

public interface IPostLoadMigrationSystem
{
    /// <summary>Runs the active migrations newer than the record's last one, in step order.</summary>
    void ApplyMigrations();
}
