using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Data.Player;

/// <summary>An inventory line of the player record; saved as {"ClueId": ..., "Amount": ...}.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ClueHolder : IClueHolder
{
    [JsonConstructor]
    public ClueHolder(string clueId, int amount)
    {
        ClueId = clueId;
        Amount = amount;
    }

    [JsonProperty(nameof(ClueId))]
    public string ClueId { get; }

    [JsonProperty(nameof(Amount))]
    public int Amount { get; set; }

    public override string ToString() => $"{ClueId} x{Amount}";
}
