using Vorlen.Installers.Container;
using Vorlen.Installers.Installers;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Services.Locations;
using Xunit;

namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class PlaceholderChime : IChime { public string Ring() => "placeholder"; }
