/*
 * Mirrors the hint light's status onto the light views, once at construction and again on each
 * value the stream sends until disposal.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.Presenter.Hints;

/// <summary>Every light shows exactly while the hint light is on.</summary>
public sealed class HintLightPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public HintLightPresenter(IReadOnlyList<IHintLightView> lights, IHintLightStatusStream statusStream)
    {
        // Draws the current value first, so the lights are right even if subscribing sends nothing
        // at once.
        Draw(lights, statusStream.Value);
        statusStream.Subscribe(on => Draw(lights, on)).AddTo(_subscriptions);
    }

    private static void Draw(IReadOnlyList<IHintLightView> lights, bool on)
    {
        foreach (var light in lights)
            light.SetActive(on);
    }

    public void Dispose() => _subscriptions.Dispose();
}
