/*
 * Walks StageOrder.After from Stage.Start to Stage.End, once for each of the two modes, and
 * reports where the walk breaks or lands on an unused stage.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>Both modes reach the last stage, each step forward, past no stage that the story has left out.</summary>
public sealed class StageOrderCheck : IContentCheck
{
    public IEnumerable<string> CheckData() => [.. ProblemsOf(isPro: false), .. ProblemsOf(isPro: true)];

    private static IEnumerable<string> ProblemsOf(bool isPro)
    {
        string mode = isPro ? "the express mode" : "the guided mode";
        for (var stage = Stage.Start; stage != Stage.End;)
        {
            var next = StageOrder.After(stage, isPro);
            // Each step must rise to a defined stage, which is what makes the loop end; a repeat
            // or a step back could circle for ever.
            if (next <= stage || !Enum.IsDefined(next))
            {
                yield return $"{mode} goes from stage {stage} to {next}, and never reaches {Stage.End}";
                yield break;
            }

            if (StageOrder.IsUnused(next))
            {
                yield return $"{mode} goes from stage {stage} to {next}, which the story leaves out";
            }

            stage = next;
        }
    }
}
