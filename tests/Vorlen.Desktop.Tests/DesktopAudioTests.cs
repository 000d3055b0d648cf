using System.Diagnostics;
using Vorlen.Desktop.Audio;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// The sound device opens a few frames after the first: what the game plays and stops before it
/// is open waits, and is done once it opens, in the order it was asked for, one new sound file a
/// frame. Run with
/// ALSOFT_DRIVERS=null for a device that plays nothing aloud; without any device the sounds stay
/// quiet and the game runs on.
/// </summary>
public class DesktopAudioTests
{
    [Fact]
    public void Sounds_asked_before_the_device_opens_are_played_in_order_once_it_opens()
    {
        using var t = new TempDir();
        WriteSilentWav(t.Sub("Tick.wav"));
        WriteSilentWav(t.Sub("Tock.wav"));
        var log = new MemoryLog();
        using var audio = new DesktopAudio(path => path is "Sounds/Tick" or "Sounds/Tock" ? t.Sub(path[7..] + ".wav") : null, log);
        var played = audio.CreateSource("Sounds/Tick");
        var stopped = audio.CreateSource("Sounds/Tick");
        var missing = audio.CreateSource("Sounds/Nothing");
        var second = audio.CreateSource("Sounds/Tock");
        played.Loop = true;
        stopped.Loop = true;
        second.Loop = true;
        played.Play();
        stopped.Play();
        stopped.Stop();
        missing.Play();
        second.Play();

        // The first call hands the library and the files to a worker and opens nothing yet.
        Assert.False(audio.Open());
        Assert.Equal((0, 0), (audio.FilesRead, audio.Started));
        Assert.False(played.IsPlaying);

        // Told the device may not open yet, it stays closed, its library ready or not.
        Thread.Sleep(200);
        Assert.False(audio.Open(deviceMayOpen: false));
        Assert.Equal((0, 0), (audio.FilesRead, audio.Started));

        var clock = Stopwatch.StartNew();
        var frames = new List<(int FilesRead, int Started)>();
        while (!audio.Open())
        {
            if (audio.FilesRead > 0 && frames.Count == 0)
            {
                // Asked while the earlier requests are still being done, a stop waits behind them.
                played.Stop();
                Assert.True(played.IsPlaying);
            }
            if (audio.FilesRead > 0) frames.Add((audio.FilesRead, audio.Started));
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the sound device never opened");
            Thread.Sleep(5);
        }
        Assert.True(audio.Open());

        if (!audio.Available)
        {
            // No sound device here: nothing plays, nothing is read, and the game is not stopped.
            Assert.Equal((0, 0), (audio.FilesRead, audio.Started));
            return;
        }
        // The frame that opened the device made the first file ready, the next one the second file, the last one the stop.
        Assert.Equal([(1, 1), (2, 3)], frames);
        Assert.Equal((2, 3), (audio.FilesRead, audio.Started));
        Assert.False(played.IsPlaying);
        Assert.False(stopped.IsPlaying);
        Assert.False(missing.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Single(log.ErrorLines, e => e.Contains("Sounds/Nothing", StringComparison.Ordinal));

        // Open, the device plays what is asked at once.
        stopped.Play();
        Assert.True(stopped.IsPlaying);
        Assert.Equal(4, audio.Started);
    }

    [Fact]
    public void The_audio_library_warmed_up_is_the_file_the_sound_system_loads()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The build puts the library in the platform's folder under the program's (a published game: beside it).
        var candidates = AudioLibraryWarmUp.Candidates(AppContext.BaseDirectory);
        Assert.Contains(candidates, c => Path.IsPathRooted(c) && File.Exists(c));
        Assert.False(AudioLibraryWarmUp.Run([Path.Combine(AppContext.BaseDirectory, "no-such-library.so")]));
    }

    /// <summary>A tenth of a second of 16-bit mono silence.</summary>
    private static void WriteSilentWav(string file)
    {
        const int rate = 22050, samples = 2205;
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8);
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
    }
}
