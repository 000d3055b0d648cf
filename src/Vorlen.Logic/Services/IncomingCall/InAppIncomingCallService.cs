using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.IncomingCall;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.IncomingCall;

/// <summary>A call offering coins for money: once the spacing since the last call has passed, with the store ready.</summary>
public sealed class InAppIncomingCallService : IIncomingCallService
{
    private readonly IPlayerData _playerData;
    private readonly ILocalDateTime _dateTime;
    private readonly IPurchaseSystem _purchaseSystem;

    public InAppIncomingCallService(IPlayerData playerData, ILocalDateTime dateTime, IPurchaseSystem purchaseSystem)
    {
        _playerData = playerData;
        _dateTime = dateTime;
        _purchaseSystem = purchaseSystem;
    }

    public bool CheckCallAvailability() =>
        _dateTime.Now >= _playerData.NextIncomingCallTime && _purchaseSystem.IsInitialized.Value;
}
