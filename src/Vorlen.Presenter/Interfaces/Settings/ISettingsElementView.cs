using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Settings;

/// <summary>One on/off switch of the settings page.</summary>
public interface ISettingsElementView : IButtonHolder
{
    SettingsElementType Type { get; }

    /// <summary>Shows the on icon (true) or the off icon.</summary>
    void SetActive(bool active);
}
