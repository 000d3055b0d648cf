/*
 * Checks that PlaceholderInstaller binds a placeholder for an interface without a real component
 * and passes over one that has it.
 */
using Vorlen.Installers.Container;
using Vorlen.Installers.Installers;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

using PlaceholderFixture;

public class PlaceholderTests
{
    [Fact]
    public void A_placeholder_stands_in_only_where_no_real_component_serves_its_interface()
    {
        var container = new DiContainer(_ => []);
        container.SelfBind<Visitor>();
        // IChime gets its real component before the placeholders are offered; IDoorbell gets none.
        container.SelfBind<RealChime>();

        var placeholders = new PlaceholderInstaller(container);
        placeholders.BindPlaceholder<PlaceholderDoorbell>();
        placeholders.BindPlaceholder<PlaceholderChime>();
        container.CreateAll();

        Assert.Contains(typeof(PlaceholderDoorbell), placeholders.Bound);
        Assert.DoesNotContain(typeof(PlaceholderChime), placeholders.Bound);
        // The doorbell answers "placeholder" and the chime "real", so the injected objects agree
        // with the Bound list.
        Assert.Equal("placeholder+real", ((Visitor)container.TryResolve(typeof(Visitor))!).Heard);
    }
}
