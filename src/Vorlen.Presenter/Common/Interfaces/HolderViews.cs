using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A view that exposes its own scene node.</summary>
public interface INodeHolder
{
    Node Node { get; }
}

/// <summary>A node that belongs to a menu; <see cref="MenuId"/> is set in the scene.</summary>
public interface IMenuView : INodeHolder
{
    int MenuId { get; }
}

/// <summary>A view exposing the button on its node.</summary>
public interface IButtonHolder
{
    Button Button { get; }
}

/// <summary>A view exposing the image on its node.</summary>
public interface IImageHolder
{
    Image Image { get; }
}

/// <summary>A view exposing the picture widget (a sprite) on its node.</summary>
public interface ISpriteHolder
{
    Image Sprite { get; }
}
