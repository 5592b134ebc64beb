namespace Brisk;

/// <summary>A function that may change its argument.</summary>
public delegate TResult FuncRef<T, out TResult>(ref T arg);
