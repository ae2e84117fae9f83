namespace Lumarra.Tests;

/// <summary>A table of cases that run in turn, each of which may build on the one before; all that fail are named together.</summary>
internal static class Cases
{
    public static void AllHold(params (string What, Func<bool> Holds)[] cases) =>
        Assert.Empty(cases.Where(test => !test.Holds()).Select(test => test.What).ToList());

    public static bool Near(Vector3 a, Vector3 b, float within = 0.01f) => Vector3.Distance(a, b) <= within;
}
