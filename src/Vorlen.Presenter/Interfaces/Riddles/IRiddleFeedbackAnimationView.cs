using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>Plays the right / wrong answer animation.</summary>
public interface IRiddleFeedbackAnimationView
{
    void TriggerRight();
    void TriggerWrong();
}
