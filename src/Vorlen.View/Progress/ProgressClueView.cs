/*
 * Adds only the IProgressClueView interface to what ProgressTextView does.
 */
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.View.Progress;

public class ProgressClueView : ProgressTextView, IProgressClueView
{
}
