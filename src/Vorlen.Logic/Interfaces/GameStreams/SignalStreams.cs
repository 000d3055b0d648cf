using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A save request; every publication writes the whole player record. Carries true.</summary>
public interface ISaveStream : IObservable<bool>
{
    void OnNext();
}

/// <summary>A share completed. Carries true; nothing in the game publishes it yet.</summary>
public interface IFacebookSharedStream : IObservable<bool>
{
    void OnNext();
}

/// <summary>True when the reward popup opened, false when it closed.</summary>
public interface IOpenRewardPopupStream : IObservable<bool>
{
    void OnNext(bool status);
}

/// <summary>Whether the hint light is on; <see cref="Value"/> is the last status published (false before any).</summary>
public interface IHintLightStatusStream : IObservable<bool>
{
    bool Value { get; }
    void OnNext(bool status);
}

/// <summary>Name of a location, once per newly opened location.</summary>
public interface IOpenLocationStream
{
    IObservable<string> Stream { get; }
    void OnNext(string location);
}

/// <summary>Store product id of a completed purchase.</summary>
public interface IPurchaseStream
{
    IObservable<string> Stream { get; }
    void OnNext(string val);
}

/// <summary>Game events (<see cref="GameEvents"/>).</summary>
public interface IGameEventStream
{
    IObservable<int> Event { get; }
    void OnNext(int ev);
}

/// <summary>The open menu id; kept at 0 (menus are tracked by the menu manager).</summary>
public interface IOpenedMenuStream
{
    IReactiveProperty<int> OpenedMenu { get; }
}
