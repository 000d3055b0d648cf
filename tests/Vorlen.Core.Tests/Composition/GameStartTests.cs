/*
 * Starts the whole game through GameStarter on a TestPlatform with an empty Scene and checks the
 * state that a start leaves behind. A start counts a session in the player record but stores
 * nothing under the save key; the record reaches the store when the save stream fires.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Installers;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>The real composition root over the real resources, started as the player starts the game.</summary>
public class GameStartTests
{
    private static GameInstance Start(TestPlatform platform) =>
        GameStarter.Start(platform.Services, new Scene(), testMode: true, platform.BindHostServices);

    [Fact]
    public void A_first_start_builds_one_shared_record_paused_with_nothing_written()
    {
        var platform = new TestPlatform();
        using var game = Start(platform);

        // Both interfaces must lead to one object, or a clue written through one would be missing
        // when read through the other.
        Assert.Same(game.Get<IPlayerData>(), game.Get<IPlayerDataClueWriter>());
        Assert.Equal(GameStatuses.Paused, game.Get<IGameStatusContainer>()!.Status.Value);
        Assert.Null(game.Get<IOpenedScreenContainer>()!.CurrentScreen.Value);
        Assert.Equal(1, game.Get<IPlayerData>()!.SessionNumber);
        Assert.False(platform.Store.Has(SaveSystem.PlayerDataKey));
    }

    [Fact]
    public void A_second_start_reads_the_record_the_first_saved()
    {
        // The store is all that the two games share, so what the second one knows of the first
        // came through it.
        var store = new MemoryKeyValueStore();
        using var first = Start(new TestPlatform(store));
        first.Get<IPlayerData>()!.Money = 9;
        first.Get<ISaveStream>()!.OnNext();

        using var second = Start(new TestPlatform(store));
        var record = second.Get<IPlayerData>()!;
        Assert.Equal(9, record.Money);
        // The first start counted 1 and the save kept it; the second loads 1 and counts on to 2.
        Assert.Equal(2, record.SessionNumber);
    }
}
