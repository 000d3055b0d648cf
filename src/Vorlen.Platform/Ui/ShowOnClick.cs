namespace Vorlen.Platform.Ui;

/// <summary>A click on the button of the same node shows one node and hides another.</summary>
public sealed class ShowOnClick : Component
{
    [LayoutField] public Node? Show { get; set; }
    [LayoutField] public Node? Hide { get; set; }

    protected internal override void OnCreate() => Node.GetComponent<Button>()?.OnClick.AddListener(Act);

    protected internal override void OnDestroy() => Node.GetComponent<Button>()?.OnClick.RemoveListener(Act);

    private void Act()
    {
        Hide?.SetActive(false);
        Show?.SetActive(true);
    }
}
