/*
 * Settings for one layer's filter: a positive CutoffEnd sweeps the cutoff exponentially from
 * Cutoff over the layer, and a Q below 0.5 acts as 0.5.
 */
using System.Text.Json.Serialization;

namespace Vorlen.SoundGen;

public sealed class FilterSpec
{
    /// <summary>lowpass, highpass or bandpass (state-variable, 12 dB per octave).</summary>
    [JsonPropertyName("type")] public string Type { get; set; } = "lowpass";
    [JsonPropertyName("cutoff")] public double Cutoff { get; set; } = 2000;
    [JsonPropertyName("cutoffEnd")] public double CutoffEnd { get; set; }
    [JsonPropertyName("q")] public double Q { get; set; } = 0.7;
}
