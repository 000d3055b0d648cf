namespace Vorlen.Logic.Interfaces.Services.Resources;

/// <summary>The resource load service with the type fixed to picture data assets.</summary>
public interface IViewDataResourceLoadService
{
    IViewData Load(string path);
    IObservable<IViewData> LoadAsync(string path);
}
