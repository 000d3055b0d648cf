namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>The popup that tells of a newly opened location; its own close button hides it.</summary>
public interface IOpenNewLocationPopup
{
    void Show();
}
