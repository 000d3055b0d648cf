namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The suspects page: its list and the pages it leads to.</summary>
public interface ISuspectLayerPresenter
{
    /// <summary>Shows the accusation page (and reports it).</summary>
    void OpenSelectMurdererView();

    /// <summary>Shows the document with these title and text keys.</summary>
    void OpenDocument(string titleKey, string detailsKey);
}
