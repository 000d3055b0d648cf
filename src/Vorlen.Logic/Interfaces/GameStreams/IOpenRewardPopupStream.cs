namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>True when the reward popup opened, false when it closed.</summary>
public interface IOpenRewardPopupStream : IObservable<bool>
{
    void OnNext(bool status);
}
