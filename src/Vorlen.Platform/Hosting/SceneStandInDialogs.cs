using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Hosting;

/// <summary>
/// The stand-in dialogs of both hosts, built from plain widgets on top of the scene: a dimmed
/// cover that takes every pointer press, a panel with the title and the body, and a button per
/// answer (<c>StandInDialog/Panel/Answer0</c>, ...). The window draws and clicks them like any
/// widget; a script answers them by name.
/// </summary>
public sealed class SceneStandInDialogs : IStandInDialogs
{
    public const string NodeName = "StandInDialog";

    private const float PanelWidth = 1100;
    private const float PanelHeight = 600;
    private const float ButtonWidth = 300;
    private const float ButtonGap = 40;

    private readonly Scene _scene;
    private readonly Queue<StandInDialog> _waiting = new();
    private Node? _node;

    /// <summary>Over the whole game, the open dialog also takes Escape first, dismissing it as the back key does.</summary>
    public const int EscapePriority = 1000;

    public SceneStandInDialogs(Scene scene)
    {
        _scene = scene;
        scene.AddKeyHandler(new EscapeDismisses(this));
    }

    private sealed class EscapeDismisses(SceneStandInDialogs dialogs) : IKeyDownHandler
    {
        public int KeyPriority => EscapePriority;

        public bool OnKeyDown(UiKey key) => key == UiKey.Escape && dialogs.Dismiss();
    }

    /// <summary>The dialog on screen; null when none is.</summary>
    public StandInDialog? Open { get; private set; }

    public void Show(string title, string body, IReadOnlyList<string> answers, Action<string> answered)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(answered);
        if (answers is null || answers.Count == 0)
            throw new ArgumentException("A dialog offers at least one answer.", nameof(answers));
        var dialog = new StandInDialog(title, body, answers.ToArray(), answered);
        if (Open is null)
            Present(dialog);
        else
            _waiting.Enqueue(dialog);
    }

    /// <summary>The button of an answer of the open dialog; null when no dialog is open or it does not offer that answer.</summary>
    public Node? ButtonOf(string answer)
    {
        if (Open is null || _node is null)
            return null;
        var index = IndexOf(Open, answer);
        return index < 0 ? null : _node.Find($"Panel/Answer{index}");
    }

    /// <summary>Closes the open dialog with <paramref name="answer"/>; false when none is open or it does not offer that answer.</summary>
    public bool Answer(string answer)
    {
        var dialog = Open;
        if (dialog is null || IndexOf(dialog, answer) < 0)
            return false;
        Close();
        dialog.Answered(dialog.Answers[IndexOf(dialog, answer)]);
        return true;
    }

    /// <summary>Escape: closes the open dialog with its last answer; false when none is open.</summary>
    public bool Dismiss() => Open is { } dialog && Answer(dialog.Answers[^1]);

    private static int IndexOf(StandInDialog dialog, string answer)
    {
        for (var i = 0; i < dialog.Answers.Count; i++)
        {
            if (string.Equals(dialog.Answers[i], answer, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    private void Close()
    {
        Open = null;
        _node?.Destroy();
        _node = null;
        if (_waiting.TryDequeue(out var next))
            Present(next);
    }

    private void Present(StandInDialog dialog)
    {
        Open = dialog;
        var root = _scene.Root.AddChild(NodeName);
        _node = root;
        root.Rect.Stretch();
        root.AddComponent(new Image { Color = new UiColor(0, 0, 0, 0.6f) });

        var panel = root.AddChild("Panel");
        panel.Rect.SizeDelta = new Vector2(PanelWidth, PanelHeight);
        panel.AddComponent(new Image { Color = new UiColor(0.16f, 0.16f, 0.2f) });

        AddText(panel, "Title", dialog.Title, 56, new Vector2(0, 200), new Vector2(PanelWidth - 80, 100));
        AddText(panel, "Body", dialog.Body, 36, new Vector2(0, 30), new Vector2(PanelWidth - 80, 220)).Wrap = true;

        var rowWidth = dialog.Answers.Count * ButtonWidth + (dialog.Answers.Count - 1) * ButtonGap;
        for (var i = 0; i < dialog.Answers.Count; i++)
        {
            var answer = dialog.Answers[i];
            var button = panel.AddChild($"Answer{i}");
            button.Rect.SizeDelta = new Vector2(ButtonWidth, 90);
            button.Rect.AnchoredPosition = new Vector2(-rowWidth / 2 + ButtonWidth / 2 + i * (ButtonWidth + ButtonGap), -200);
            button.AddComponent(new Image { Color = new UiColor(0.32f, 0.34f, 0.42f) });
            button.AddComponent<Button>().OnClick.AddListener(() => Answer(answer));
            AddText(button, "Label", answer, 40, Vector2.Zero, new Vector2(ButtonWidth - 20, 80));
        }
    }

    private static Text AddText(Node parent, string name, string value, float size, Vector2 position, Vector2 box)
    {
        var node = parent.AddChild(name);
        node.Rect.AnchoredPosition = position;
        node.Rect.SizeDelta = box;
        var text = node.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = TextAlignment.Center;
        return text;
    }
}
