using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.View.Localization;

/// <summary>Keeps the text widget on this node in its own font whatever the language.</summary>
public class BlockFont : Component, IBlockFont
{
}
