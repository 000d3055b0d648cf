/*
 * Small state holders for status, money, the chosen murderer and particles. The first three notify
 * observers through reactive properties; the particle values are plain properties that must be
 * polled.
 */
using System.Numerics;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class GameStatusContainer : IGameStatusContainer
{
    public IReactiveProperty<int> Status { get; } = new ReactiveProperty<int>(GameStatuses.Paused);
}

public sealed class PlayerMoneyContainer : IPlayerMoneyContainer
{
    /// <summary>Starts at the record's balance of the moment (0: it is made before the record is loaded).</summary>
    public PlayerMoneyContainer(IPlayerData playerData)
    {
        // Copies the number once. A later change to playerData.Money does not reach this property
        // by itself, so code that changes the balance has to set both.
        Money = new ReactiveProperty<int>(playerData.Money);
    }

    public IReactiveProperty<int> Money { get; }
}

public sealed class SelectedMurdererContainer : ISelectedMurdererContainer
{
    public IReactiveProperty<string?> SelectedMurderer { get; } = new ReactiveProperty<string?>(null);
}

public sealed class ParticleContainer : IParticleContainer
{
    public Vector2 ScreenParticleAnchor { get; set; }
    public bool Available { get; set; }
}
