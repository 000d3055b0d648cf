using Vorlen.Installers.Container;
using Vorlen.Installers.Installers;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Services.Locations;
using Xunit;

namespace Vorlen.Core.Tests.Composition.PlaceholderFixture;

public sealed class Visitor
{
    public Visitor(IDoorbell doorbell, IChime chime) => Heard = doorbell.Ring() + "+" + chime.Ring();
    public string Heard { get; }
}
