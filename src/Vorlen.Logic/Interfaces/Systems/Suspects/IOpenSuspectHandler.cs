using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>Told of each suspect the moment a find opens it.</summary>
public interface IOpenSuspectHandler
{
    void HandleOpenSuspect(ISuspectEntity suspect);
}
