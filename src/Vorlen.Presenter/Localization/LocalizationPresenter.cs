using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Localization;

/// <summary>
/// Writes the dictionary text of its key into every static text: those of the scene at start,
/// after a game load and on every language change, and those of trees spawned later, which it
/// keeps writing on language changes until they are destroyed. Presenters that write looked-up
/// texts of their own (an open reaction, a popup, a hint) follow the change through it too.
/// </summary>
public sealed class LocalizationPresenter : ILocalizationPresenter, IPostGameLoadHandler, IChangeLanguageHandler
{
    private readonly ILocalizationManager _localizationManager;
    private readonly IFontPresenter _fontPresenter;
    private readonly IReadOnlyList<ILocalizedText> _texts;
    private readonly List<ILocalizedText> _spawned = [];
    private readonly List<Action> _followers = [];

    public LocalizationPresenter(
        ILocalizationManager localizationManager,
        IFontPresenter fontPresenter,
        IReadOnlyList<ILocalizedText> texts)
    {
        _localizationManager = localizationManager;
        _fontPresenter = fontPresenter;
        _texts = texts;
        Localize(_texts);
    }

    public void PostGameLoad() => Localize(_texts);

    public void ChangeLanguageHandle()
    {
        Localize(_texts);
        _spawned.RemoveAll(IsGone);
        Localize(_spawned);
        foreach (var redraw in _followers.ToArray())
            redraw();
    }

    public IDisposable FollowLanguage(Action redraw)
    {
        ArgumentNullException.ThrowIfNull(redraw);
        _followers.Add(redraw);
        return Disposable.Create(() => _followers.Remove(redraw));
    }

    public void Present(IEnumerable<ILocalizedText> texts)
    {
        var list = texts.ToList();
        foreach (var text in list)
        {
            if (!_spawned.Contains(text) && !_texts.Contains(text))
                _spawned.Add(text);
        }

        _spawned.RemoveAll(IsGone);
        Localize(list);
        _fontPresenter.UpdateFonts(list);
    }

    public void PresentTree(Node root)
    {
        var texts = root.GetComponentsInChildren<ILocalizedText>(includeHidden: true);
        Present(texts);
        _fontPresenter.UpdateFonts(root);
        // the tree's texts are let go of as soon as it is destroyed
        var gone = texts.ToHashSet();
        root.DisposeOnDestroy(Disposable.Create(() => _spawned.RemoveAll(gone.Contains)));
    }

    private void Localize(IEnumerable<ILocalizedText> texts)
    {
        foreach (var text in texts)
            text.SetText(_localizationManager.Get(text.LocalizationId));
    }

    private static bool IsGone(ILocalizedText text) => text is Component { IsDestroyed: true };
}
