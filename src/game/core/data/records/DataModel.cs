namespace Tarnvale.Game.Core;

/// <summary>A row of a table that <see cref="DataManager"/> reads: the type names the table, and each property a column.</summary>
public abstract class DataModel;
