namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Passes every removal from the inventory to the removal handlers, in binding order.</summary>
public interface IRemoveClueHandleSystem
{
}
