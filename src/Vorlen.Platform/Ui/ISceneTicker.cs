namespace Vorlen.Platform.Ui;

/// <summary>
/// Something the scene advances every update regardless of visibility (tweens, animators, timers).
/// Return false from <see cref="Tick"/> to be removed.
/// </summary>
public interface ISceneTicker
{
    bool Tick(float dt);
}
