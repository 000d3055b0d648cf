using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Providers.Riddles;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Riddles.Typed;

namespace Vorlen.Presenter.Riddles.Typed;

/// <summary>
/// A password typed into a field and handed in with OK. Only the widgets shown when the riddle
/// opens take part. The field takes at most <see cref="CharacterLimit"/> characters; a wrong word
/// is simply not accepted, with no answer at all.
/// </summary>
public sealed class KeyboardPasswordPresenter : CustomRiddlePresenterBase
{
    public const int CharacterLimit = 5;

    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private IKeyboardPasswordInputField? _inputField;
    private List<ICompletedRiddleView> _markers = [];

    public KeyboardPasswordPresenter(
        IRightPasswordRiddleProvider rightPasswordProvider,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService)
    {
        _rightPasswordProvider = rightPasswordProvider;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _markers = layout.GetComponentsInChildren<ICompletedRiddleView>(includeHidden: false);
        if (_completedRiddleService.IsCompleted(riddle))
        {
            ShowMarkers(true);
            return;
        }

        ShowMarkers(false);
        _inputField = layout.GetComponentsInChildren<IKeyboardPasswordInputField>(includeHidden: false).FirstOrDefault();
        if (_inputField != null)
            _inputField.Input.CharacterLimit = CharacterLimit;
        foreach (var ok in layout.GetComponentsInChildren<IKeyboardPasswordOkButton>(includeHidden: false))
            ok.Button.OnClick.Listen(() => Ok(riddle, layout)).AddTo(LayoutSubscriptions);
    }

    protected override void OnDispose()
    {
        _inputField = null;
        _markers = [];
    }

    private void Ok(IRiddleEntity riddle, Node layout)
    {
        var typed = _inputField?.Input.Value ?? "";
        if (!string.Equals(typed, _rightPasswordProvider.GetRightPassword(riddle), StringComparison.Ordinal))
            return;
        _completeRiddleSystem.Complete(riddle);
        if (!layout.IsDestroyed)
            ShowMarkers(true);
    }

    /// <summary>
    /// Over the markers that were shown when the riddle opened: those whose flag is the state show,
    /// the others hide.
    /// </summary>
    private void ShowMarkers(bool completed)
    {
        foreach (var marker in _markers)
            marker.SetActive(marker.IsCompleted == completed);
    }
}
