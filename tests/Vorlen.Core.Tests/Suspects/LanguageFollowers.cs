using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>The presenters that follow the language, as the game's localization presenter keeps them; <see cref="Change"/> tells them of a change.</summary>
internal sealed class LanguageFollowers : ILocalizationPresenter
{
    private readonly List<Action> _redraws = [];

    public void Present(IEnumerable<ILocalizedText> texts)
    {
    }

    public void PresentTree(Vorlen.Platform.Ui.Node root)
    {
    }

    public IDisposable FollowLanguage(Action redraw)
    {
        _redraws.Add(redraw);
        return System.Reactive.Disposables.Disposable.Create(() => _redraws.Remove(redraw));
    }

    public void Change()
    {
        foreach (var redraw in _redraws.ToArray())
            redraw();
    }
}
