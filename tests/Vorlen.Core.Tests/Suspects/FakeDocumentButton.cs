/*
 * Offers fixed title and details keys with a real Button that a test can press.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeDocumentButton(string titleKey, string detailsKey) : ISuspectDocumentButton
{
    public string TitleKey => titleKey;
    public string DetailsKey => detailsKey;
    public Button Button { get; } = new();
}
