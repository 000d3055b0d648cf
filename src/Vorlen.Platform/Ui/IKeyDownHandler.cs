namespace Vorlen.Platform.Ui;

/// <summary>
/// A widget (or a handler added to the scene) that answers a key no focused text input took.
/// The scene asks the shown handlers from the highest <see cref="KeyPriority"/> down, and among
/// equal ones the top-most widget first; the first that answers true takes the key.
/// </summary>
public interface IKeyDownHandler
{
    /// <summary>Handlers of a higher priority are asked first (what lies on top in play: a popup before the menu beneath).</summary>
    int KeyPriority => 0;

    /// <summary>True when the key was taken.</summary>
    bool OnKeyDown(UiKey key);
}
