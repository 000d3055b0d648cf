using System.Text.Json.Serialization;

namespace Vorlen.SoundGen;

public sealed class LayerSpec
{
    /// <summary>sine, triangle, square, saw or noise.</summary>
    [JsonPropertyName("wave")] public string Wave { get; set; } = "sine";
    [JsonPropertyName("freq")] public double Freq { get; set; } = 440;
    /// <summary>Frequency reached at the end of the layer (exponential sweep); 0 keeps it steady.</summary>
    [JsonPropertyName("freqEnd")] public double FreqEnd { get; set; }
    [JsonPropertyName("gain")] public double Gain { get; set; } = 0.5;
    [JsonPropertyName("start")] public double Start { get; set; }
    /// <summary>Layer length; 0 runs to the end of the sound.</summary>
    [JsonPropertyName("length")] public double Length { get; set; }
    [JsonPropertyName("attack")] public double Attack { get; set; } = 0.005;
    /// <summary>Time constant of the exponential decay after the attack; 0 holds the level.</summary>
    [JsonPropertyName("decay")] public double Decay { get; set; }
    /// <summary>Linear fade at the end of the layer.</summary>
    [JsonPropertyName("release")] public double Release { get; set; } = 0.01;
    /// <summary>Amplitude modulation: rate in Hz and depth 0..1 (flicker, hum, tremolo).</summary>
    [JsonPropertyName("amRate")] public double AmRate { get; set; }
    [JsonPropertyName("amDepth")] public double AmDepth { get; set; }
    /// <summary>Copies of the layer, one every <see cref="Interval"/> seconds (ticks, bubbles).</summary>
    [JsonPropertyName("repeat")] public int Repeat { get; set; } = 1;
    [JsonPropertyName("interval")] public double Interval { get; set; } = 0.5;
    /// <summary>Each repeat's frequency is multiplied by this (rising bubbles, falling steps).</summary>
    [JsonPropertyName("repeatFreqStep")] public double RepeatFreqStep { get; set; } = 1;
    [JsonPropertyName("filter")] public FilterSpec? Filter { get; set; }
    [JsonPropertyName("seed")] public int Seed { get; set; } = 1;
}
