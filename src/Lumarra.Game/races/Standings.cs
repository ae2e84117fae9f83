namespace Lumarra;

public static class Standings
{
    /// <summary>Sorts in place, highest first, and keeps the order of equals. Meant for a few racers every frame.</summary>
    public static void SortDescending<T>(this List<T> racers, Func<T, float> measure)
    {
        for (int i = 1; i < racers.Count; i++)
        {
            for (int j = i; j > 0 && measure(racers[j]) > measure(racers[j - 1]); j--)
            {
                (racers[j], racers[j - 1]) = (racers[j - 1], racers[j]);
            }
        }
    }
}
