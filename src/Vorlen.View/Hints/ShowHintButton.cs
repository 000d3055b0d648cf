using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>A hint button on its node's button; the photo flag picks the photo hints.</summary>
public class ShowHintButton : Component, IShowHintButton
{
    [LayoutField("_photo")] private bool _photo;

    private Action? _onClick;

    public bool Photo => _photo;

    protected override void OnCreate()
    {
        var button = GetComponent<Button>()
                     ?? throw new ArgumentNullException(nameof(Button), $"'{Node.Path}' has no button");
        button.OnClick.AddListener(() => _onClick?.Invoke());
    }

    public void SetOnClick(Action onClick) => _onClick = onClick;
}
