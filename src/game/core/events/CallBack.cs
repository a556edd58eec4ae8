namespace Tarnvale.Game.Core;

/// <summary>A handler of an <see cref="EventCenter"/> event.</summary>
public delegate void CallBack();

/// <inheritdoc cref="CallBack"/>
public delegate void CallBack<T>(T arg);

/// <inheritdoc cref="CallBack"/>
public delegate void CallBack<T, U>(T arg1, U arg2);
