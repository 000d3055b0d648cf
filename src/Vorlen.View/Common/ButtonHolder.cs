/*
 * Exposes its node's Button through the base class's cached lookup.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.View.Common;

public class ButtonHolder : ViewHolderBase<Button>, IButtonHolder
{
    public Button Button => GetInternalComponent();
}
