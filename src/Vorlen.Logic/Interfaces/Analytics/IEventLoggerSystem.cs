namespace Vorlen.Logic.Interfaces.Analytics;

/// <summary>Writes every line of every debug logger to the debug log.</summary>
public interface IEventLoggerSystem
{
}
