/*
 * Counts collected items and solves the step once the target is reached, by default on the tenth
 * call.
 */
namespace QuestSystem;

public sealed class CollectTreasure : InteractionStep
{
    public int target = 10;
    public int current;

    public void OnCollectItem()
    {
        if (++current >= target)
        {
            OnSolved();
        }
    }
}
