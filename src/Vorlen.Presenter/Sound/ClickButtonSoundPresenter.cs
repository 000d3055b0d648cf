/*
 * Wires the click sound once, at construction: each marker gets an action that plays ButtonClick
 * through the sound presenter, which decides whether it is heard.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.Presenter.Sound;

/// <summary>Every button with a click-sound marker clicks audibly.</summary>
public sealed class ClickButtonSoundPresenter : IClickButtonSoundPresenter
{
    public ClickButtonSoundPresenter(ISoundPresenter soundPresenter, IReadOnlyList<IClickButtonSound> markers)
    {
        foreach (var marker in markers)
            marker.SetClickAction(() => soundPresenter.Play(SoundType.ButtonClick));
    }
}
