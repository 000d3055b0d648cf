using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>
/// Five seconds after the four pieces of the 1987 photograph come together, the whole picture is
/// found. A player who quit within those seconds gets the wait again when the game is next built
/// (this system is created after the stored record is read).
/// </summary>
public sealed class CutPictureFinishSystem : IDisposable
{
    public const double DelaySeconds = 5;

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IFindClueSystem _findClueSystem;
    private readonly IFrameLoop _frameLoop;

    public CutPictureFinishSystem(IFindClueStream findClueStream, IFindClueSystem findClueSystem, IClueService clueService, IFrameLoop frameLoop)
    {
        _findClueSystem = findClueSystem;
        _frameLoop = frameLoop;
        findClueStream.Stream.Subscribe(clue =>
        {
            if (clue.Id == SuspectClueIds.CutPictureId)
                Schedule();
        }).AddTo(_subscriptions);
        if (clueService.IsFound(SuspectClueIds.CutPictureId) && !clueService.IsFound(SuspectClueIds.CutPictureFullId))
            Schedule();
    }

    private void Schedule() =>
        _frameLoop.After(DelaySeconds, () =>
        {
            if (!_subscriptions.IsDisposed)
                _findClueSystem.InitFindClue(SuspectClueIds.CutPictureFullId);
        }).AddTo(_subscriptions);

    public void Dispose() => _subscriptions.Dispose();
}
