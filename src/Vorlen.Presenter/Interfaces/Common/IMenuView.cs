using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A node that belongs to a menu; <see cref="MenuId"/> is set in the scene.</summary>
public interface IMenuView : INodeHolder
{
    int MenuId { get; }

    /// <summary>A right-click anywhere on the menu that nothing on it took.</summary>
    UiEvent RightClicked { get; }
}
