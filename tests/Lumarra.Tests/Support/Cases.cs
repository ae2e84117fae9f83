namespace Lumarra.Tests;

/// <summary>A table of cases that run in turn, each of which may build on the one before; all that fail are named together.</summary>
internal static class Cases
{
    public static void AllHold(params (string What, Func<bool> Holds)[] cases)
    {
        var failing = cases.Select(test => (test.What, Outcome: Outcome(test.Holds))).Where(test => test.Outcome is not null).ToList();
        if (failing.Count > 0)
        {
            Assert.Fail($"{failing.Count} of {cases.Length} cases fail:{string.Concat(failing.Select(test => $"\n- {test.What}{test.Outcome}"))}");
        }
    }

    public static bool Near(Vector3 a, Vector3 b, float within = 0.01f) => Vector3.Distance(a, b) <= within;

    // Null when the case holds; a case that throws fails with the exception's name, and the cases after it still run.
    private static string? Outcome(Func<bool> holds)
    {
        try
        {
            return holds() ? null : "";
        }
        catch (Exception thrown)
        {
            return $" ({thrown.GetType().Name})";
        }
    }
}
