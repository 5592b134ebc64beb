namespace Brisk;

/// <summary>A test that reads its argument in place.</summary>
public delegate bool PredicateIn<T>(in T arg);
