using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.View.Common;

namespace Vorlen.View.Localization;

/// <summary>A static text written from the dictionary; the text widget is the one on the same node.</summary>
public class LocalizedText : ViewHolderBase<Text>, ILocalizedText
{
    public const string UnknownId = "Unknown";

    [LayoutField] public string LocalizationId { get; set; } = UnknownId;

    public void SetText(string text) => GetInternalComponent().Value = text;

    public void SetFont(FontAsset font)
    {
        if (GetComponent<IBlockFont>() != null)
            return;
        GetInternalComponent().Font = font;
    }
}
