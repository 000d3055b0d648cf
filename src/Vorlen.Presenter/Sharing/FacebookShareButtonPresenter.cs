/*
 * Offers sharing until the player record says it was done. The constructor hands each button the
 * share system's action, and Refresh then derives visibility from FacebookShared alone, at
 * creation, on the shared stream and after a load.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Sharing;
using Vorlen.Presenter.Interfaces.Sharing;

namespace Vorlen.Presenter.Sharing;

/// <summary>Every share button shares the game, and is shown exactly while the player has not shared it.</summary>
public sealed class FacebookShareButtonPresenter : IPostGameLoadHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IFacebookShareButton> _buttons;
    private readonly IPlayerData _playerData;

    public FacebookShareButtonPresenter(
        IReadOnlyList<IFacebookShareButton> buttons,
        IFacebookShareSystem shareSystem,
        IFacebookSharedStream sharedStream,
        IPlayerData playerData)
    {
        _buttons = buttons;
        _playerData = playerData;
        foreach (var button in buttons)
            button.SetOnClick(shareSystem.Share);
        // The stream's value is ignored, because Refresh reads the record; the flag must therefore
        // be set before the stream emits, or the buttons would stay visible until the next
        // refresh.
        sharedStream.Subscribe(_ => Refresh()).AddTo(_subscriptions);
        Refresh();
    }

    public void PostGameLoad() => Refresh();

    private void Refresh()
    {
        foreach (var button in _buttons)
            button.SetActive(!_playerData.FacebookShared);
    }

    public void Dispose() => _subscriptions.Dispose();
}
