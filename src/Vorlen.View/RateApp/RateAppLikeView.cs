/*
 * Adds only the IRateAppLikeView interface to what RateAppStepView does.
 */
using Vorlen.Presenter.Interfaces.RateApp;

namespace Vorlen.View.RateApp;

public class RateAppLikeView : RateAppStepView, IRateAppLikeView
{
}
