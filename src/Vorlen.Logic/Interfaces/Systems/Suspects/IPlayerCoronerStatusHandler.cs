namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>Told the coroner badge's status.</summary>
public interface IPlayerCoronerStatusHandler
{
    void HandleCoronerStatus(bool status);
}
