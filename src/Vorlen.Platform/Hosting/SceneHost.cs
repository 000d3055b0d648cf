using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Hosting;

/// <summary>
/// The bare host: a hand-built scene and its frame loop, no game, no input of its own (toolkit
/// tests and tools). A fault is counted and logged and then thrown on, so a test sees it.
/// </summary>
public sealed class SceneHost : FrameHost
{
    private readonly SceneStandInDialogs _dialogs;

    public SceneHost(Scene scene, FrameLoop loop, double frameSeconds = 1.0 / 60, ISettableLocalDateTime? localDateTime = null)
        : base(frameSeconds)
    {
        Faults.Rethrow = true;
        Scene = scene;
        Loop = loop;
        LocalDateTime = localDateTime;
        _dialogs = new SceneStandInDialogs(scene);
    }

    public override ISettableLocalDateTime? LocalDateTime { get; }

    public override SceneStandInDialogs Dialogs => _dialogs;
}
