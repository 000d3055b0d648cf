using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.Services.Ads;

/// <summary>The rewarded advert: whether one is ready, and showing it.</summary>
public interface IAdService
{
    /// <summary>A fresh true for every advert loaded.</summary>
    IReadOnlyReactiveProperty<bool> IsLoaded { get; }

    /// <summary>Shows the loaded advert; <paramref name="successCallback"/> runs once the player earned its reward.</summary>
    void Show(Action successCallback);
}
