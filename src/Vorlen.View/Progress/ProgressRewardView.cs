/*
 * Adds only the IProgressRewardView interface to what ProgressTextView does.
 */
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.View.Progress;

public class ProgressRewardView : ProgressTextView, IProgressRewardView
{
}
