namespace Vorlen.Platform.Adverts;

/// <summary>A full-window advert between scenes. Its events may come from any thread.</summary>
public interface IInterstitialAd
{
    bool IsLoaded { get; }

    event Action Loaded;
    event Action Opening;

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
