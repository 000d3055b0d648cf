/*
 * Sends the device to the store address held in the app settings.
 */
using Vorlen.Logic.Interfaces.Systems.RateApp;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.RateApp;

/// <summary>Opens the game's page in the store; the address is the "AndroidStoreUrl" setting.</summary>
public sealed class OpenAndroidStoreSystem : IOpenAndroidStoreSystem
{
    public const string StoreUrlSetting = "AndroidStoreUrl";
    public const string DefaultStoreUrl = "https://play.google.com/store/apps/details?id=studio.orvane.vorlen";

    private readonly IDevice _device;
    private readonly IAppSettings _settings;

    public OpenAndroidStoreSystem(IDevice device, IAppSettings settings)
    {
        _device = device;
        _settings = settings;
    }

    /// <summary>
    /// The setting is looked up on each call, not at construction, with DefaultStoreUrl handed over
    /// as the fallback for it.
    /// </summary>
    public void Open() => _device.OpenUrl(_settings.Get(StoreUrlSetting, DefaultStoreUrl));
}
