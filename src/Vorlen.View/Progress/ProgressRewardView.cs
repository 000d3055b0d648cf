using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.View.Progress;

public class ProgressRewardView : ProgressTextView, IProgressRewardView
{
}
