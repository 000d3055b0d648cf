using System.Reactive.Disposables;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Interfaces.Systems.Exit;

/// <summary>Quits the game.</summary>
public interface IExitGameSystem
{
    void Exit();
}
