namespace Lumarra;

/// <summary>A shuffle bag of the numbers below a count.</summary>
public sealed class RandomIndex(int count) : RandomList<int>([.. Enumerable.Range(0, count)]);
