namespace Tarnvale.Tests.Desktop;

/// <summary>Gives the tests that open a window one <see cref="VirtualDisplay"/>.</summary>
[CollectionDefinition(VirtualDisplay.Collection)]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
