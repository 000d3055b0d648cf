/*
 * Checks how ChangeLanguageSystem picks, stores and announces the language. World wires the system
 * to a player record, a recording manager, two handlers and a save stream, and the tests read the
 * effects back from Switched, Calls and Saves. Construction alone may switch the language, so
 * those lists can be filled before a test makes its first call.
 */
using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Player;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Logic.Systems.Settings;
using Xunit;

namespace Vorlen.Core.Tests.Settings;

public class ChangeLanguageSystemTests
{
    private sealed class RecordingManager : ILocalizationManager
    {
        public List<LanguageCode> Switched { get; } = [];
        public string Get(string localizationKey) => localizationKey;
        public void ChangeLanguage(LanguageCode language) => Switched.Add(language);
    }

    private sealed class Handler(string name, List<string> calls) : IChangeLanguageHandler
    {
        public void ChangeLanguageHandle() => calls.Add(name);
    }

    private sealed class World
    {
        /// <summary>
        /// Property initializers run before this body, so Manager, Save and Calls already exist
        /// here. The save counter is subscribed before the system is built, so a save made during
        /// construction would be counted too.
        /// </summary>
        public World(LanguageCode deviceLanguage)
        {
            Record = new PlayerData(deviceLanguage);
            Save.Subscribe(_ => Saves++);
            System = new ChangeLanguageSystem(Record, Manager, [new Handler("a", Calls), new Handler("b", Calls)], Save);
        }

        public PlayerData Record { get; }
        public RecordingManager Manager { get; } = new();
        public SaveStream Save { get; } = new();
        public List<string> Calls { get; } = [];
        public int Saves { get; private set; }
        public ChangeLanguageSystem System { get; }
    }

    /// <summary>
    /// Ukrainian and Belarusian are reduced to Russian, German and Unknown to English. Only a
    /// reduction that alters the stored value is followed by a switch, so the last two rows expect
    /// empty lists.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.Ukrainian, LanguageCode.Russian, true)]
    [InlineData(LanguageCode.Belarusian, LanguageCode.Russian, true)]
    [InlineData(LanguageCode.German, LanguageCode.English, true)]
    [InlineData(LanguageCode.Unknown, LanguageCode.English, true)]
    [InlineData(LanguageCode.Russian, LanguageCode.Russian, false)]
    [InlineData(LanguageCode.English, LanguageCode.English, false)]
    public void Creation_reduces_the_device_language_and_reads_its_dictionary_only_when_it_changed(
        LanguageCode device, LanguageCode stored, bool switched)
    {
        var world = new World(device);

        Assert.Equal(stored, world.Record.Language);
        Assert.Equal(switched ? [stored] : [], world.Manager.Switched);
        Assert.Equal(switched ? ["a", "b"] : [], world.Calls);
        Assert.Equal(0, world.Saves);
    }

    [Fact]
    public void Next_and_previous_cycle_through_the_languages_telling_handlers_in_order_and_saving_each_time()
    {
        // An English device needs no reduction, so the lists start empty and the totals below come
        // from the calls in this test.
        var world = new World(LanguageCode.English);

        world.System.ChooseNextLanguage();
        Assert.Equal(LanguageCode.Russian, world.Record.Language);
        world.System.ChooseNextLanguage();
        Assert.Equal(LanguageCode.English, world.Record.Language);
        world.System.ChoosePrevLanguage();
        Assert.Equal(LanguageCode.Russian, world.Record.Language);

        Assert.Equal([LanguageCode.Russian, LanguageCode.English, LanguageCode.Russian], world.Manager.Switched);
        Assert.Equal(["a", "b", "a", "b", "a", "b"], world.Calls);
        Assert.Equal(3, world.Saves);

        // The language already chosen changes nothing and saves nothing.
        world.System.ChangeLanguage(LanguageCode.Russian);
        Assert.Equal(3, world.Saves);
        Assert.Equal(6, world.Calls.Count);

        // A direct choice keeps the chooser in step: next from Russian is English.
        world.System.ChangeLanguage(LanguageCode.English);
        // The chooser now stands on English, so one step gives Russian; had it stayed on Russian,
        // the step would have given English.
        world.System.ChooseNextLanguage();
        Assert.Equal(LanguageCode.Russian, world.Record.Language);
    }

    [Theory]
    [InlineData(LanguageCode.Russian, LanguageCode.Russian)]
    [InlineData(LanguageCode.English, LanguageCode.English)]
    [InlineData(LanguageCode.German, LanguageCode.English)]
    public void A_game_load_switches_to_the_stored_language_and_tells_every_handler(LanguageCode stored, LanguageCode read)
    {
        var world = new World(LanguageCode.English);
        // Writing the record directly bypasses the system, so nothing is switched until
        // PostGameLoad reads the value.
        world.Record.Language = stored;

        world.System.PostGameLoad();

        // The English row expects a switch although the language is unchanged, unlike
        // ChangeLanguage, which ignores the language already chosen. German is read as English.
        Assert.Equal([read], world.Manager.Switched);
        Assert.Equal(["a", "b"], world.Calls);
        Assert.Equal(0, world.Saves);
    }
}
