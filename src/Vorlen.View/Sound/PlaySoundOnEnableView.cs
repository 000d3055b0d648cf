/*
 * Hands the sound type set in the layout to a registered callback on every enable; an enable that
 * comes before SetOnEnable does nothing.
 */
using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Sound;

namespace Vorlen.View.Sound;

/// <summary>Plays its sound each time the widget is shown.</summary>
public class PlaySoundOnEnableView : Component, IPlaySoundOnEnableView
{
    [LayoutField("_soundType")] public SoundType SoundType { get; set; }

    private Action<SoundType>? _onEnable;

    public void SetOnEnable(Action<SoundType> action) => _onEnable = action;

    protected override void OnEnable() => _onEnable?.Invoke(SoundType);
}
