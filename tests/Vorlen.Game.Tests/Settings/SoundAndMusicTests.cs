/*
 * Checks the game's sounds against the settings page's two switches, the stored record and the
 * finds that trigger them. A test builds a SettingsWorld and acts through a press, the sound
 * presenter or the find stream. It then reads either IsPlaying on the adapter of a sound type,
 * which tells what is sounding now, or the list of played clips, which tells what was ever
 * started. A restart is a second world built from the first one's saved text.
 */
using Xunit;
using Vorlen.Data.Models;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Sound;
using Vorlen.View.Settings;

namespace Vorlen.Game.Tests.Settings;

public class SoundAndMusicTests
{
    /// <summary>
    /// First throws when the scene has no adapter of that type, so a sound missing from the layout
    /// fails the test at this point.
    /// </summary>
    private static IAudioSourceAdapter Adapter(SettingsWorld world, SoundType type) =>
        world.Host.Scene.FindAll<IAudioSourceAdapter>(includeHidden: true).First(a => a.SoundType == type);

    /// <summary>
    /// Counts starts since the world was created. It relies on a clip being named after its enum
    /// member, as DrawerOpen_1 is counted under "Sounds/DrawerOpen_1".
    /// </summary>
    private static int Count(SettingsWorld world, SoundType type) => world.Played.Count(p => p == "Sounds/" + type);

    [Fact]
    public void The_audio_layout_places_every_sound_of_the_content_and_a_music_loop()
    {
        var world = new SettingsWorld();
        var placed = world.Host.Scene.FindAll<IAudioSourceAdapter>(includeHidden: true).Select(a => a.SoundType).ToHashSet();
        var content = File.ReadAllText(Path.Combine(HeadlessGame.FindResourcesDirectory(), "Json", "GameData.json"));
        // The content stores a sound as the enum's number, so "FindSound": 3 is captured as "3"
        // and cast. The pattern runs over the raw text and sees only these three fields, written
        // with one space after the colon and a non-negative number.
        var used = System.Text.RegularExpressions.Regex.Matches(content, "\"(?:FindSound|AmbienceSound|SoundOnOpen)\": (\\d+)")
            .Select(m => (SoundType)int.Parse(m.Groups[1].Value))
            .Where(t => t != SoundType.None);
        Assert.All(used, type => Assert.Contains(type, placed));
        // Named by hand, because the check above covers only sounds that the content refers to.
        foreach (var type in new[] { SoundType.ButtonClick, SoundType.ClueFound, SoundType.DoorOpened, SoundType.RiddleCompleted, SoundType.RewardOpened })
            Assert.Contains(type, placed);
        Assert.True(Adapter(world, SoundType.Ambient).Loop);
        // Clip is a path without extension, relative to the resources directory.
        foreach (var adapter in world.Host.Scene.FindAll<View.Sound.AudioSource>(includeHidden: true))
            Assert.True(File.Exists(Path.Combine(HeadlessGame.FindResourcesDirectory(), adapter.Clip + ".wav")), adapter.Clip + " has no sound file");
    }

    [Fact]
    public void Music_switch_stops_and_starts_the_loop_updates_the_record_and_saves()
    {
        var world = new SettingsWorld();
        var music = Adapter(world, SoundType.Ambient);
        // With no stored record music is on and already playing, so the first press below turns it
        // off.
        Assert.True(music.IsPlaying);
        var musicSwitch = world.Host.Scene.Find(world.Panel + "/Music/Switch")!.GetComponent<SettingsElementView>()!;
        Assert.True(musicSwitch.IsOn);

        world.Press("Music/Switch");
        Assert.False(music.IsPlaying);
        Assert.False(world.Record.Music);
        Assert.False(musicSwitch.IsOn);
        Assert.False(world.Host.Scene.Find(world.Panel + "/Music/Switch/On")!.ActiveSelf);
        Assert.Contains("\"Music\": false", world.Saved);
        // The switch's click is a button click, played through the sound effects.
        Assert.Equal(1, Count(world, SoundType.ButtonClick));

        // The same switch turns the loop back on without a restart, and the record is saved on
        // this change too.
        world.Press("Music/Switch");
        Assert.True(music.IsPlaying);
        Assert.Contains("\"Music\": true", world.Saved);

        // A returning player who turned music off hears none.
        world.Press("Music/Switch");
        var restarted = new SettingsWorld(new HeadlessOptions { StoredRecord = world.Saved });
        Assert.False(Adapter(restarted, SoundType.Ambient).IsPlaying);
    }

    [Fact]
    public void With_sound_off_nothing_new_plays_but_stop_works_and_looping_ambience_follows_the_switch()
    {
        var world = new SettingsWorld();
        var sounds = world.Get<ISoundPresenter>();
        // One sound that plays once and one that loops, because the switch treats the two
        // differently.
        sounds.Play(SoundType.RewardOpened);
        sounds.Play(SoundType.FluorescentAmbience);
        var reward = Adapter(world, SoundType.RewardOpened);
        var ambience = Adapter(world, SoundType.FluorescentAmbience);
        Assert.True(reward.IsPlaying && ambience.IsPlaying);

        world.Press("Sound/Switch");
        Assert.False(world.Record.Sound);
        Assert.False(ambience.IsPlaying);
        Assert.True(reward.IsPlaying); // a one-shot sound may finish
        Assert.True(Adapter(world, SoundType.Ambient).IsPlaying); // music has its own switch

        // Compares the length of the played list, so a sound of whatever type started while the
        // switch is off would show.
        var before = world.Played.Count;
        sounds.Play(SoundType.ClueFound);
        sounds.Play(SoundType.DoorOpened);
        Assert.Equal(before, world.Played.Count);
        // Stop has to reach the adapter even with sound off, or a one-shot begun earlier could not
        // be cut short.
        sounds.Stop(SoundType.RewardOpened);
        Assert.False(reward.IsPlaying);

        world.Press("Sound/Switch");
        // The loop comes back without another Play call, while the one-shot that was stopped stays
        // silent.
        Assert.True(ambience.IsPlaying);
        Assert.False(reward.IsPlaying);
    }

    [Fact]
    public void Use_item_never_plays()
    {
        var world = new SettingsWorld();
        // Sound is on in a fresh world, so the request is dropped because of its type and not
        // because of the switch.
        world.Get<ISoundPresenter>().Play(SoundType.UseItem);
        Assert.Equal(0, Count(world, SoundType.UseItem));
    }

    [Fact]
    public void A_single_sound_clue_sounds_only_on_its_first_find_also_after_a_restart()
    {
        // Neither entity has to exist in the content, as both are pushed straight into the find
        // stream. Only the first has SingleSound set.
        var clue = new ClueEntity { Id = "test.single", IsClue = true, SingleSound = true, FindSound = SoundType.DrawerOpen_1 };
        var other = new ClueEntity { Id = "test.every", IsItem = true, FindSound = SoundType.LockerOpen };
        var world = new SettingsWorld();
        var finds = world.Get<IFindClueStream>();

        finds.OnNext(clue);
        finds.OnNext(clue);
        finds.OnNext(other);
        finds.OnNext(other);
        // Four finds, two of each entity. The single-sound clue plays its own sound once and the
        // other plays it twice, while the general ClueFound plays on all four, also where the
        // clue's own sound is held back.
        Assert.Equal(1, Count(world, SoundType.DrawerOpen_1));
        Assert.Equal(2, Count(world, SoundType.LockerOpen));
        Assert.Equal(4, Count(world, SoundType.ClueFound));

        var restarted = new SettingsWorld(new HeadlessOptions { StoredRecord = world.Saved });
        restarted.Get<IFindClueStream>().OnNext(clue);
        // The earlier find is known from the saved record, so in the new world the clue gives only
        // the general sound.
        Assert.Equal(0, Count(restarted, SoundType.DrawerOpen_1));
        Assert.Equal(1, Count(restarted, SoundType.ClueFound));
    }
}
