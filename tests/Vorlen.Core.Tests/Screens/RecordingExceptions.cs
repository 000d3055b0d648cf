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

internal sealed class RecordingExceptions : IExceptionHandler
{
    public List<string> Messages { get; } = [];
    public void Handle(Exception e) => Messages.Add(e.Message);
}
