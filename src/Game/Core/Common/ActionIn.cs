namespace Brisk;

/// <summary>An action that reads its argument in place.</summary>
public delegate void ActionIn<T>(in T arg);
