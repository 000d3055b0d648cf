namespace Vorlen.Logic.Interfaces.Migrations;

/// <summary>One numbered upgrade of a stored player record.</summary>
public interface IPostLoadMigration
{
    int Step { get; }

    /// <summary>An inactive migration never runs and never counts.</summary>
    bool IsActive { get; }

    void Apply();
}
