using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.Presenter.IncomingCall;

/// <summary>
/// The call buttons: hidden at start; shown when the call comes, until pressed, which opens the offer.
/// While shown the button shakes like a ringing phone (its view does that) and the phone rings a
/// few times, then falls quiet; the ringing stops at once when the button goes.
/// </summary>
public sealed class IncomingCallPresenter : IIncomingCallPresenter, IDisposable
{
    /// <summary>How long the phone is heard: five rings of the three-second loop, then only the button shakes on.</summary>
    public const double RingSoundSeconds = 15;

    private readonly IReadOnlyList<IIncomingCallButton> _buttons;
    private readonly IIncomingCallAnalyticsSystem _analytics;
    private readonly IIncomingCallPopupPresenter _popupPresenter;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IFrameLoop _loop;
    private IDisposable? _quiet;

    public IncomingCallPresenter(
        IReadOnlyList<IIncomingCallButton> buttons, IIncomingCallAnalyticsSystem analytics, IIncomingCallPopupPresenter popupPresenter,
        ISoundPresenter soundPresenter, IFrameLoop loop)
    {
        _buttons = buttons;
        _analytics = analytics;
        _popupPresenter = popupPresenter;
        _soundPresenter = soundPresenter;
        _loop = loop;
        foreach (var button in buttons)
        {
            button.SetOnClick(Click);
            button.SetActive(false);
        }
    }

    public bool CurrentShowStatus { get; private set; }

    public void Show()
    {
        foreach (var button in _buttons)
            button.SetActive(true);
        _analytics.ShowCallButton();
        CurrentShowStatus = true;
        StopRinging();
        _soundPresenter.Play(SoundType.IncomingCall);
        _quiet = _loop.After(RingSoundSeconds, StopRinging);
    }

    public void Hide()
    {
        foreach (var button in _buttons)
            button.SetActive(false);
        CurrentShowStatus = false;
        StopRinging();
    }

    public void Dispose() => StopRinging();

    private void StopRinging()
    {
        _quiet?.Dispose();
        _quiet = null;
        _soundPresenter.Stop(SoundType.IncomingCall);
    }

    private void Click()
    {
        _analytics.ClickCallButton();
        _popupPresenter.Show();
        Hide();
    }
}
