using Vorlen.Core.Tests.Analytics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Logic.Services.Locations;
using Vorlen.Logic.Services.Screens;
using Vorlen.Logic.Services.Transitions;
using Vorlen.Logic.Systems.Locations;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Logic.Systems.Particles;
using Vorlen.Logic.Systems.Screens;
using Vorlen.Logic.Systems.Sound;
using Vorlen.Logic.Systems.Transitions;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Screens;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Every presenter and hook the logic calls, writing one journal line per call.</summary>
internal sealed class Recorder(List<string> journal)
    : ISoundPresenter, IParticlePresenter, IExitScreenHandler, IMoveToLocationHandler, IScreenChangeStateHandler,
        ILastOpenedScreenPresenter, IMoveLocationInterstitialAdService, IOpenMenuHandler
{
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
