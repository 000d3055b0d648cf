using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Riddles;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Localization;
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
        var path = _pathRepository.GetPath(riddle);
        try
        {
            return _resourceLoadService.Load<LayoutDocument>(path);
        }
        catch (ArgumentException e)
        {
            throw new ArgumentException(string.Format(LoadErrorFormat, path, riddle.Id), e);
        }
    }
}

/// <summary>The right / wrong answer animation on every feedback view.</summary>
public sealed class RiddleFeedbackAnimationPresenter : IRiddleFeedbackAnimationPresenter
{
    private readonly IReadOnlyList<IRiddleFeedbackAnimationView> _views;

    public RiddleFeedbackAnimationPresenter(IReadOnlyList<IRiddleFeedbackAnimationView> views)
    {
        _views = views;
    }

    public void SetAnswer(bool isRight)
    {
        foreach (var view in _views)
        {
            if (isRight)
                view.TriggerRight();
            else
                view.TriggerWrong();
        }
    }
}

/// <summary>
/// Writes every localized text of a riddle's layout, hidden ones included, in the current language
/// and font; the texts follow later language changes while the layout lives.
/// </summary>
public sealed class LocalizationCommonRiddlePresenter : ICommonRiddlePresenter
{
    private readonly ILocalizationPresenter _localizationPresenter;

    public LocalizationCommonRiddlePresenter(ILocalizationPresenter localizationPresenter)
    {
        _localizationPresenter = localizationPresenter;
    }

    public void Present(IRiddleEntity riddle, Node layout) => _localizationPresenter.PresentTree(layout);
}
