using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.Presenter.IncomingCall;

/// <summary>The call buttons: hidden at start; shown when the call comes, until pressed, which opens the offer.</summary>
public sealed class IncomingCallPresenter : IIncomingCallPresenter
{
    private readonly IReadOnlyList<IIncomingCallButton> _buttons;
    private readonly IIncomingCallAnalyticsSystem _analytics;
    private readonly IIncomingCallPopupPresenter _popupPresenter;

    public IncomingCallPresenter(
        IReadOnlyList<IIncomingCallButton> buttons, IIncomingCallAnalyticsSystem analytics, IIncomingCallPopupPresenter popupPresenter)
    {
        _buttons = buttons;
        _analytics = analytics;
        _popupPresenter = popupPresenter;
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
    }

    public void Hide()
    {
        foreach (var button in _buttons)
            button.SetActive(false);
        CurrentShowStatus = false;
    }

    private void Click()
    {
        _analytics.ClickCallButton();
        _popupPresenter.Show();
        Hide();
    }
}
