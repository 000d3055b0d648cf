namespace Vorlen.Logic.Interfaces.Common;

/// <summary>Receives errors that a component tolerates; the component goes on afterwards.</summary>
public interface IExceptionHandler
{
    void Handle(Exception e);
}
