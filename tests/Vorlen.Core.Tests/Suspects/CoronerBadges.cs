/*
 * Passes the coroner status on to a fake toggle and counts the calls, so repeated notices with an
 * unchanged status still show.
 */
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class CoronerBadges(FakeToggle badge) : IPlayerCoronerStatusHandler
{
    public int Told { get; private set; }

    public void HandleCoronerStatus(bool status)
    {
        Told++;
        badge.SetActive(status);
    }
}
