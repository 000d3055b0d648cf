/*
 * Writes the given string unchanged into the text widget that GetInternalComponent returns.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.View.Common;

namespace Vorlen.View.Localization;

/// <summary>The label naming the current language.</summary>
public class CurrentLanguageView : ViewHolderBase<Text>, ICurrentLanguageView
{
    public void SetText(string text) => GetInternalComponent().Value = text;
}
