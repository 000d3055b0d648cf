using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>
/// The picture of the play screen: the main picture, a finish layer for the end picture and a fade
/// layer, driven by an animator with the triggers "In", "Out", "Finish" and "FinishEnd".
/// </summary>
public interface IScreenView
{
    /// <summary>The rectangle the picture is drawn in; local origin at its left edge and vertical centre.</summary>
    RectTransform WidgetRect { get; }

    Image MainImage { get; }

    /// <summary>A click on the picture, at its point in <see cref="WidgetRect"/>'s local coordinates.</summary>
    event Action<System.Numerics.Vector2>? PictureClicked;
    Image FinishImage { get; }
    Image FadeImage { get; }

    void SetAnimationTrigger(string trigger);

    /// <summary>Called once when the current fade-out has finished; a later call replaces it.</summary>
    void SetFadeOutCallback(Action callback);

    /// <summary>Main picture back to the scene's default; the finish layer cleared, transparent and hidden.</summary>
    void SetDefaultImage();

    /// <summary>Shows the finish layer and plays "Finish".</summary>
    void TriggerFinishGame();

    /// <summary>Plays "FinishEnd" (dropped outside the end sequence).</summary>
    void TriggerFinishGameEnd();

    void SetFinishAction(Action callback);

    void SetFinishEndAction(Action callback);
}
