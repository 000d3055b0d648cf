namespace Vorlen.Logic.Interfaces.Common;

/// <summary>Told before a stored player record is read.</summary>
public interface IPreGameLoadHandler
{
    void PreGameLoad();
}
