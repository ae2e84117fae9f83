/*
 * Turns a finishing place into stars, and paints the earned ones white and the rest dark.
 */
namespace ZV.Race;

public static class StarRating
{
    public const int Most = 3;

    private static readonly Color Unearned = new(0.1f, 0.1f, 0.1f);

    /// <summary>
    /// Places 1, 2 and 3 give 3, 2 and 1; later ones give 0.
    /// </summary>
    public static int ForPlace(int place) => Math.Max(0, Most + 1 - place);

    public static void Show(Image[] stars, int earned)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Color = i < earned ? Color.White : Unearned;
        }
    }
}
