/*
 * Opens a document page from text keys, and closes it again.
 */
namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The document page.</summary>
public interface ISuspectDocumentsDetailsPresenter
{
    void Show(string titleKey, string detailsKey);
    void Close();
}
