using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>A document of the case on the suspects page, with the keys of its title and text.</summary>
public interface ISuspectDocumentButton
{
    string TitleKey { get; }
    string DetailsKey { get; }
    Button Button { get; }
}
