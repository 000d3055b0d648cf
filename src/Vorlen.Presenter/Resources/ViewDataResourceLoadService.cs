/*
 * Narrows the general resource loader to IViewData: both methods pass the path through unchanged
 * and only fix the type argument, so a missing asset surfaces however the wrapped loader reports
 * it.
 */
using Vorlen.Logic.Interfaces.Services.Resources;

namespace Vorlen.Presenter.Resources;

/// <summary>The resource load service for picture data assets.</summary>
public class ViewDataResourceLoadService : IViewDataResourceLoadService
{
    private readonly IResourceLoadService _resourceLoadService;

    public ViewDataResourceLoadService(IResourceLoadService resourceLoadService)
    {
        this._resourceLoadService = resourceLoadService;
    }

    public IViewData Load(string path) => _resourceLoadService.Load<IViewData>(path);

    public IObservable<IViewData> LoadAsync(string path) => _resourceLoadService.LoadAsync<IViewData>(path);
}
