namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>The choice of a suspect on the accusation page, and the accusation itself.</summary>
public interface ISelectMurdererSystem
{
    /// <summary>Sets the chosen suspect (null: none).</summary>
    void SelectMurderer(string? suspectId);

    /// <summary>Accuses the chosen suspect; nothing without a choice.</summary>
    void AccuseMurderer();

    /// <summary>Accuses this suspect: one more attempt, reported, then the decision is shown.</summary>
    void AccuseMurderer(string suspectId);
}
