namespace Brisk;

/// <summary>A test that may change its argument.</summary>
public delegate bool PredicateRef<T>(ref T arg);
