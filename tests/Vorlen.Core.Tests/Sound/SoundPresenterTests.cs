/*
 * Checks how SoundPresenter chooses, withholds, stops and resumes sounds, and how layout-built
 * adapters validate their data. Build joins fake adapters to a real settings manager and player
 * record, so a test can change a setting or add a clue and then look at the adapters' counters.
 * The layout test skips the presenter and creates adapters through a Scene, with SilentAudio
 * recording the clip paths played.
 */
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Sound;
using Vorlen.Presenter.Sound;
using Xunit;

namespace Vorlen.Core.Tests.Sound;

public class SoundPresenterTests
{
    private sealed class FakeAdapter(SoundType type, bool loop = false, params string[] neededClues) : IAudioSourceAdapter
    {
        public SoundType SoundType => type;
        public IReadOnlyList<string> NeededClues => neededClues;
        public bool Loop => loop;
        public bool IsPlaying { get; private set; }
        public int Plays { get; private set; }
        public void SetAudio(IAudio audio) { }
        /// <summary>
        /// Nothing ends a sound by itself here: IsPlaying stays true until Stop is called, even for
        /// a sound that does not loop. Plays counts starts, which reveals an unwanted restart.
        /// </summary>
        public void Play() { IsPlaying = true; Plays++; }
        public void Stop() => IsPlaying = false;
    }

    private static (SoundPresenter Presenter, PlayerData Record, SettingsManager Settings) Build(params IAudioSourceAdapter[] adapters)
    {
        var record = new PlayerData();
        var settings = new SettingsManager(record);
        return (new SoundPresenter(record, settings, new SilentAudio(), adapters), record, settings);
    }

    [Fact]
    public void Plays_the_first_adapter_of_the_type_and_drops_none_use_item_and_missing_types()
    {
        var first = new FakeAdapter(SoundType.DoorOpened);
        var second = new FakeAdapter(SoundType.DoorOpened);
        var useItem = new FakeAdapter(SoundType.UseItem);
        var none = new FakeAdapter(SoundType.None);
        var (sounds, _, _) = Build(none, first, second, useItem);

        sounds.Play(SoundType.DoorOpened);
        // UseItem has an adapter and is still dropped, while ClockTicks has none and must pass
        // without an exception.
        sounds.Play(SoundType.UseItem);
        sounds.Play(SoundType.None);
        sounds.Play(SoundType.ClockTicks);

        Assert.Equal((1, 0, 0, 0), (first.Plays, second.Plays, useItem.Plays, none.Plays));
    }

    [Fact]
    public void A_sound_with_needed_clues_stays_silent_until_every_one_is_held()
    {
        var drawer = new FakeAdapter(SoundType.DrawerOpen_1, false, "a", "b");
        var (sounds, record, _) = Build(drawer);

        sounds.Play(SoundType.DrawerOpen_1);
        // With one of the two clues held the sound is still refused. The refused requests are not
        // kept either, as the count is 1 after the last Play.
        record.AddClue(new ClueHolder("a", 1));
        sounds.Play(SoundType.DrawerOpen_1);
        Assert.Equal(0, drawer.Plays);

        record.AddClue(new ClueHolder("b", 1));
        sounds.Play(SoundType.DrawerOpen_1);
        Assert.Equal(1, drawer.Plays);
    }

    [Fact]
    public void Switching_sound_stops_and_restarts_requested_loops_only_and_leaves_stopped_and_music_loops_alone()
    {
        var ambience = new FakeAdapter(SoundType.FluorescentAmbience, loop: true);
        var ticks = new FakeAdapter(SoundType.ClockTicks, loop: true);
        var music = new FakeAdapter(SoundType.Ambient, loop: true);
        var chime = new FakeAdapter(SoundType.ClueFound);
        var (sounds, _, settings) = Build(ambience, ticks, music, chime);
        // Music is started on the adapter itself, so the presenter has no request for it on
        // record.
        music.Play();
        sounds.Play(SoundType.ClockTicks);
        sounds.Stop(SoundType.ClockTicks);
        sounds.Play(SoundType.ClueFound);

        // Asked for while sound was off: it starts when sound comes back.
        settings.SetSound(false);
        sounds.Play(SoundType.FluorescentAmbience);
        Assert.False(ambience.IsPlaying);
        // Switching sound off leaves the one-shot chime and the music running; only requested
        // sound loops are stopped.
        Assert.True(chime.IsPlaying && music.IsPlaying);

        settings.SetSound(true);
        Assert.True(ambience.IsPlaying);
        // The explicit Stop withdrew the request for ticks, so switching sound on does not revive
        // it. The chime's count of 1 shows that one-shots are not replayed.
        Assert.False(ticks.IsPlaying);
        Assert.Equal(1, chime.Plays);

        settings.SetSound(false);
        Assert.False(ambience.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Layout_adapters_refuse_a_missing_type_or_audio_source_and_default_their_clip_to_the_type()
    {
        // Wraps the given component list in a layout with one child node, "Sound", so each case
        // differs only in its components.
        LayoutDocument Doc(string components) => new LayoutDocument("Layouts/Test",
            "{ \"name\": \"Audio\", \"children\": [ { \"name\": \"Sound\", \"components\": [" + components + "] } ] }");
        Scene NewScene()
        {
            var scene = new Scene();
            // The layout names its components by type string, so the registry must know them
            // before Instantiate is called.
            Installers.GameStarter.RegisterViewTypes(scene.Registry);
            return scene;
        }

        var error = Record.Exception(() =>
            NewScene().Instantiate(Doc("{ \"type\": \"AudioSource\" }, { \"type\": \"AudioSourceAdapter\" }")));
        // The audio source is present here, so the missing sound type is the only cause, and the
        // error names the layout field.
        Assert.Equal("_soundType", Assert.IsAssignableFrom<ArgumentException>(Unwrap(error)).ParamName);

        error = Record.Exception(() =>
            NewScene().Instantiate(Doc("{ \"type\": \"AudioSourceAdapter\", \"_soundType\": \"ClueFound\" }")));
        Assert.Contains("no audio source", Unwrap(error).Message);

        var audio = new SilentAudio();
        var node = NewScene().Instantiate(Doc("{ \"type\": \"AudioSource\" }, { \"type\": \"AudioSourceAdapter\", \"_soundType\": \"ClueFound\" }"));
        var adapter = node.Find("Sound")!.GetComponent<IAudioSourceAdapter>()!;
        // The adapter needs its audio before Play. With no clip in the layout, the path is built
        // from the type: ClueFound gives "Sounds/ClueFound".
        adapter.SetAudio(audio);
        adapter.Play();
        Assert.Equal(["Sounds/ClueFound"], audio.Played);
    }

    /// <summary>
    /// Instantiation may wrap the real error, so this follows InnerException until it meets an
    /// ArgumentException or the innermost exception. A null error fails the test at once.
    /// </summary>
    private static Exception Unwrap(Exception? error)
    {
        Assert.NotNull(error);
        while (error is not ArgumentException && error.InnerException != null)
            error = error.InnerException;
        return error;
    }
}
