/*
 * Reports an opened location as an event, then updates two user properties: a flag for that
 * location and the number of opened locations.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class LocationAnalyticsSystem : AnalyticsTopicSystem, ILocationAnalyticsSystem
{
    public const string OpenEvent = "Location.Open";
    public const string NameKey = "Name";
    public const string IsOpenedPropertySuffix = "IsOpened";
    public const string OpenedLocationsAmountProperty = "OpenedLocationsAmount";

    private readonly IPlayerData _playerData;

    public LocationAnalyticsSystem(IAnalyticsSystem analyticsSystem, IPlayerData playerData)
        : base(analyticsSystem)
    {
        this._playerData = playerData;
    }

    public void OpenLocation(string locationName)
    {
        Send(OpenEvent, NameKey, locationName);
        // The location name is part of the property name, so "Park" sets "ParkIsOpened".
        Analytics.SetUserProperty(locationName + IsOpenedPropertySuffix, "true");
        // The count is read now, so it includes this location only if the player data was updated
        // before the call.
        Analytics.SetUserProperty(OpenedLocationsAmountProperty, Format(_playerData.OpenedLocations.Count));
    }
}
