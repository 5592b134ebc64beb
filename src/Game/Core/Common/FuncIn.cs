namespace Brisk;

/// <summary>A function that reads its argument in place.</summary>
public delegate TResult FuncIn<T, out TResult>(in T arg);
