/*
 * Finds a riddle's layout in two steps, path lookup and then resource load, and adds the path and
 * riddle id to a failed load's error.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Riddles;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>A riddle's layout lives at Prefabs/Riddles/P/P, P its Prefab name.</summary>
public sealed class RiddlePrefabLoadService : IRiddlePrefabLoadService
{
    public const string LoadErrorFormat = "Unable to load Riddle prefab with path '{0}'. (Riddle id '{1}')";

    private readonly IRiddlePrefabPathRepository _pathRepository;
    private readonly IResourceLoadService _resourceLoadService;

    public RiddlePrefabLoadService(IRiddlePrefabPathRepository pathRepository, IResourceLoadService resourceLoadService)
    {
        _pathRepository = pathRepository;
        _resourceLoadService = resourceLoadService;
    }

    public LayoutDocument GetPrefab(IRiddleEntity riddle)
    {
        // Kept outside the try, so an ArgumentException from the lookup itself passes through
        // unwrapped.
        var path = _pathRepository.GetPath(riddle);
        try
        {
            return _resourceLoadService.Load<LayoutDocument>(path);
        }
        catch (ArgumentException e)
        {
            // Subclasses such as ArgumentNullException also leave as a plain ArgumentException,
            // with the first error kept as InnerException.
            throw new ArgumentException(string.Format(LoadErrorFormat, path, riddle.Id), e);
        }
    }
}
