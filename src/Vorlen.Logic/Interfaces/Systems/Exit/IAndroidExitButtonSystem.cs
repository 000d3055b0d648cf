namespace Vorlen.Logic.Interfaces.Systems.Exit;

/// <summary>Quits when the back key goes down.</summary>
public interface IAndroidExitButtonSystem
{
}
