using System.Text.Json.Serialization;

namespace Vorlen.SoundGen;

/// <summary>A pad of chords: detuned saws through a slowly breathing low-pass.</summary>
public sealed class ChordSpec
{
    /// <summary>MIDI note numbers of each chord, played one after another.</summary>
    [JsonPropertyName("notes")] public List<int[]> Notes { get; set; } = new();
    [JsonPropertyName("chordSeconds")] public double ChordSeconds { get; set; } = 8;
    [JsonPropertyName("attack")] public double Attack { get; set; } = 2.5;
    [JsonPropertyName("release")] public double Release { get; set; } = 3;
    [JsonPropertyName("detuneCents")] public double DetuneCents { get; set; } = 7;
    [JsonPropertyName("cutoff")] public double Cutoff { get; set; } = 900;
    [JsonPropertyName("cutoffSwing")] public double CutoffSwing { get; set; } = 400;
    [JsonPropertyName("gain")] public double Gain { get; set; } = 0.2;
    /// <summary>A soft bell on the top note at each chord change (0 for none).</summary>
    [JsonPropertyName("bellGain")] public double BellGain { get; set; } = 0.08;
}
