namespace Vorlen.Platform.Ui;

/// <summary>A widget told of every pointer move over it (held or not), from the top-most widget under the pointer upwards.</summary>
public interface IPointerMoveHandler
{
    void OnPointerMove(PointerEventData e);
}
