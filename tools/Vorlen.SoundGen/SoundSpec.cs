using System.Text.Json.Serialization;

namespace Vorlen.SoundGen;

public sealed class SoundSpec
{
    /// <summary>Length of the sound in seconds (layers are cut at this length).</summary>
    [JsonPropertyName("duration")] public double Duration { get; set; } = 0.5;
    /// <summary>Sample rate of this sound; 0 means the book's rate.</summary>
    [JsonPropertyName("sampleRate")] public int SampleRate { get; set; }
    /// <summary>Peak level the finished sound is scaled to (0..1).</summary>
    [JsonPropertyName("peak")] public double Peak { get; set; } = 0.8;
    /// <summary>A seamless loop: what rings past the end is folded back onto the start.</summary>
    [JsonPropertyName("loop")] public bool Loop { get; set; }
    /// <summary>Write the same samples as another sound of the book.</summary>
    [JsonPropertyName("sameAs")] public string? SameAs { get; set; }
    [JsonPropertyName("layers")] public List<LayerSpec> Layers { get; set; } = new();
    [JsonPropertyName("chords")] public ChordSpec? Chords { get; set; }
}
