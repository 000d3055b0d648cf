using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Notifications;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Hosting;

/// <summary>
/// Shows the desktop's due reminders: a toast over the game (the scene's hidden
/// <see cref="ToastPath"/> node, with the reminder's icon, title and text) for
/// <see cref="ShowSeconds"/> or until it is clicked, one after another; and the desktop's own
/// notification command beside it, where there is one.
/// </summary>
public sealed class NotificationToasts
{
    public const string ToastPath = "NotificationToast";
    public const string TitlePath = "Panel/Title";
    public const string BodyPath = "Panel/Body";
    public const double ShowSeconds = 6;

    private readonly Node? _toast;
    private readonly IFrameLoop _loop;
    private readonly IDesktopNotifier? _notifier;
    private readonly string? _iconFile;
    private readonly Queue<LocalNotification> _waiting = new();
    private readonly List<LocalNotification> _shown = new();
    private IDisposable? _timer;

    public NotificationToasts(Scene scene, IFrameLoop loop, IDesktopNotifier? notifier, string? iconFile)
    {
        _toast = scene.Find(ToastPath);
        _loop = loop;
        _notifier = notifier;
        _iconFile = iconFile;
        _toast?.GetComponent<Button>()?.OnClick.AddListener(Close);
        _toast?.SetActive(false);
    }

    /// <summary>Every reminder shown in this run, in order.</summary>
    public IReadOnlyList<LocalNotification> Shown => _shown;

    /// <summary>The reminder on screen now, or null.</summary>
    public LocalNotification? Current { get; private set; }

    public void Show(LocalNotification notification)
    {
        _shown.Add(notification);
        _notifier?.Notify(notification.Title, notification.Text, _iconFile);
        _waiting.Enqueue(notification);
        if (Current == null)
            Next();
    }

    private void Next()
    {
        _timer?.Dispose();
        _timer = null;
        Current = _waiting.Count > 0 ? _waiting.Dequeue() : null;
        if (_toast == null)
            return;
        if (Current == null)
        {
            _toast.SetActive(false);
            return;
        }

        SetText(TitlePath, Current.Title);
        SetText(BodyPath, Current.Text);
        _toast.SetActive(true);
        _timer = _loop.After(ShowSeconds, Next);
    }

    private void Close()
    {
        if (Current != null)
            Next();
    }

    private void SetText(string path, string value)
    {
        var text = _toast!.Find(path)?.GetComponent<Text>();
        if (text != null)
            text.Value = value;
    }
}
