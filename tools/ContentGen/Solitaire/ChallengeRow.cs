using System.Text.Json.Serialization;

namespace Spider.ContentGen.Solitaire;

/// <summary>One day of the challenge table as written.</summary>
public sealed record ChallengeRow(
    [property: JsonPropertyName("index")] int Index,
    [property: JsonPropertyName("suit1Id")] int Suit1Id,
    [property: JsonPropertyName("suit2Id")] int Suit2Id,
    [property: JsonPropertyName("suit4Id")] int Suit4Id);
