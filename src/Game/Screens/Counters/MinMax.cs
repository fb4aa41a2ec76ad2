namespace CounterAnimParams;

/// <summary>A range of whole numbers, both ends included.</summary>
public readonly record struct MinMax(int min, int max);
