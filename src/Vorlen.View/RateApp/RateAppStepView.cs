using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.View.RateApp;

/// <summary>A step of the rating prompt: a question with a yes and a no button.</summary>
public abstract class RateAppStepView : Component
{
    [LayoutField("_yesButton"), Required] private Button? _yesButton;
    [LayoutField("_noButton"), Required] private Button? _noButton;

    private Action? _yes;
    private Action? _no;

    protected override void OnCreate()
    {
        _yesButton!.OnClick.AddListener(() => _yes?.Invoke());
        _noButton!.OnClick.AddListener(() => _no?.Invoke());
    }

    public void SetYesAction(Action onYes) => _yes = onYes;

    public void SetNoAction(Action onNo) => _no = onNo;

    public void SetActive(bool active) => Node.SetActive(active);
}
