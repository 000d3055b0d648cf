namespace Vorlen.Platform.Ui;

/// <summary>Placeholder until the widget toolkit lands: the scene tree the game lives in.</summary>
public class Scene
{
}
