namespace Brisk;

/// <summary>An action that may change its argument.</summary>
public delegate void ActionRef<T>(ref T arg);

/// <summary>An action that may change both its arguments.</summary>
public delegate void ActionRef<T1, T2>(ref T1 first, ref T2 second);
