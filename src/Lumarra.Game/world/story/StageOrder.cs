using static Lumarra.VexaScenario;

namespace Lumarra;

/// <summary>Which stage follows which. The guided mode takes them all; the express mode leaves out most of the talks.</summary>
public static class StageOrder
{
    private static readonly int[] ProStageTable =
    [
        1, 3, 3, 5, 5, 9, 9, 9, 9, 10, 11, 16, 16, 16, 16, 16, 19, 19, 19, 21, 21, 23, 23, 24, 25, 26, 27, 28, 29, 31, 31, 34, 34, 34,
        36, 36, 38, 38, 39, 41, 41, 43, 43, 44, 45, 48, 48, 48, 50, 50, 53, 53, 53, 56, 56, 56, 59, 59, 59, 60, 61, 63, 63, 67, 67, 67,
        67, 70, 70, 70, 73, 73, 73, 74, 75, 76, 77, 78, 79,
    ];

    /// <summary>Inserted stages: up to which version of the record they are missing, after which stage, and how many.</summary>
    private static readonly (int Version, int After, int Count)[] Insertions =
        [(10, 31, 1), (4, 41, 1), (5, 50, 1), (5, 53, 1), (6, 56, 1), (8, 67, 1), (7, 68, 2), (9, 70, 1)];

    public static Stage After(Stage stage, bool isPro)
    {
        if (stage == Stage.End)
        {
            return stage;
        }

        if (isPro)
        {
            return (Stage)ProStageTable.ElementAtOrDefault((int)stage);
        }

        return IsUnused(stage + 1) ? After(stage + 1, isPro) : stage + 1;
    }

    public static bool IsUnused(Stage stage) => stage is Stage.VisitUaePavilion2_Unused or Stage.VisitOpportunityPav_Unused
        or Stage.ReturnToOpportunityPav_Unused or Stage.VisitThaildPav_Unused or Stage.SolveThailandVoltagePuzzle_Unused
        or Stage.VisitAutraliaPav_Unused;

    /// <summary>Whether the stage leaves the fair for a ship race.</summary>
    public static bool IsDeparture(Stage stage) =>
        stage is Stage.ReturnToMars or Stage.ReturnToMars2 or Stage.ReturnToMars3 or Stage.ReturnToMars4;

    /// <summary>The stage that a number means in a record of that version.</summary>
    public static Stage Renumber(int number, int version)
    {
        number -= version <= 1 ? 2 : 0;
        foreach (var insertion in Insertions)
        {
            number += version <= insertion.Version && number > insertion.After ? insertion.Count : 0;
        }

        return (Stage)number;
    }
}
