namespace BrassAlley.Game.Core;

/// <summary>Reports that something has finished: a load, a delay, a closing view.</summary>
public delegate void CallBack();

/// <inheritdoc cref="CallBack"/>
public delegate void CallBack<in T>(T value);

/// <inheritdoc cref="CallBack"/>
public delegate void CallBack<in T1, in T2>(T1 first, T2 second);
