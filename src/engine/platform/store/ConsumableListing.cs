namespace Tarnvale.Engine.Platform;

/// <summary>A product that can be bought again and again, with the id that each store, by name, knows it under.</summary>
public sealed record ConsumableListing(string Id, IReadOnlyDictionary<string, string> IdsByStore);
