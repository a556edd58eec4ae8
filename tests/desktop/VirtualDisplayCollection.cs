namespace Tarnvale.Tests.Desktop;

/// <summary>Gives the tests that open a window one <see cref="VirtualDisplay"/>. They run alone, as one weighs the whole heap.</summary>
[CollectionDefinition(VirtualDisplay.Collection, DisableParallelization = true)]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
