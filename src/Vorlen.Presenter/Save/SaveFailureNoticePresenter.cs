using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Presenter.Interfaces.Save;

namespace Vorlen.Presenter.Save;

/// <summary>
/// Shows "Progress could not be saved: the disk is full" (in the player's language) while the
/// last save failed, and hides it as soon as a save is written again. The game goes on meanwhile:
/// the record waits in memory for the next save that works.
/// </summary>
public sealed class SaveFailureNoticePresenter : IChangeLanguageHandler, IDisposable
{
    public const string NoticeKey = "save.failed.notice";
    public const string ReasonReplaceTemplate = "%reason%";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISaveFailureNoticeView> _views;
    private readonly ILocalizationManager _localizationManager;
    private string? _reason;

    public SaveFailureNoticePresenter(
        IReadOnlyList<ISaveFailureNoticeView> views, ISaveWriteFailureContainer writeFailureContainer,
        ILocalizationManager localizationManager)
    {
        _views = views;
        _localizationManager = localizationManager;
        writeFailureContainer.WriteFailure.Subscribe(reason =>
        {
            _reason = reason;
            Draw();
        }).AddTo(_subscriptions);
    }

    public void ChangeLanguageHandle() => Draw();

    public void Dispose() => _subscriptions.Dispose();

    private void Draw()
    {
        var text = _reason is null
            ? ""
            : _localizationManager.Get(NoticeKey).Replace(ReasonReplaceTemplate, _localizationManager.Get(_reason), StringComparison.Ordinal);
        foreach (var view in _views)
        {
            view.SetText(text);
            view.SetActive(_reason is not null);
        }
    }
}
