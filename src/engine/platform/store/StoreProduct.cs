namespace Tarnvale.Engine.Platform;

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(string Id, string IdInStore, bool IsAvailable);
