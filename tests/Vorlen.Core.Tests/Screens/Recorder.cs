/*
 * Stands in for several presenters, handlers and services at once and turns each call into one
 * line of text. The caller owns the list and passes it in, so lines from different interfaces end
 * up in a single sequence whose order tests can compare. The wording of the lines is part of the
 * tests, which match them as whole strings or by prefix.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Every presenter and hook the logic calls, writing one journal line per call.</summary>
internal sealed class Recorder(List<string> journal)
    : ISoundPresenter, IParticlePresenter, IExitScreenHandler, IMoveToLocationHandler, IScreenChangeStateHandler,
        ILastOpenedScreenPresenter, IMoveLocationInterstitialAdService, IOpenMenuHandler
{
    /// <summary>
    /// True from the start and not changed here, so code that waits for it finds it ready at once.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsLoaded { get; } = new ReactiveProperty<bool>(true);
    public void Play(SoundType soundType) => journal.Add("play " + soundType);
    public void Stop(SoundType soundType) => journal.Add("stop " + soundType);
    public void Show(ParticleType particleType) => journal.Add("particle " + particleType);
    public void HandleExitScreen(IScreenEntity screen) => journal.Add("exit " + screen.Id);
    public void HandleMoveToLocation(string location) => journal.Add("moved into " + location);
    public void HandleScreenChangeState(IScreenEntity screen) => journal.Add("redraw " + screen.Id);
    public void DrawLastOpenedScreen(IScreenEntity screen) => journal.Add("preview " + screen.Id);
    public void Show() => journal.Add("advert");
    public void HandleMenuOpened(int menu) => journal.Add("menu opened " + menu);
}
