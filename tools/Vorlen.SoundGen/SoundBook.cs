using System.Text.Json.Serialization;

namespace Vorlen.SoundGen;

/// <summary>The sound book: every sound of the game described by its synthesis parameters.</summary>
public sealed class SoundBook
{
    [JsonPropertyName("sampleRate")] public int SampleRate { get; set; } = 44100;
    [JsonPropertyName("sounds")] public Dictionary<string, SoundSpec> Sounds { get; set; } = new();
}
