/*
 * Checks the win rule of each sorting game, and that an unknown game number is not won, by turning
 * short layout texts into containers for SortingRules.IsWon.
 */
using static Lumarra.Bubble;
using static Lumarra.BubbleManager;

namespace Lumarra.Tests;

public sealed class SortingRulesTests
{
    /// <summary>The containers are red, green, blue and plain, each asking for a load of 3. Items are listed from the top.</summary>
    [Theory]
    [InlineData(1, "g1 g1/r1 r1/", true)]
    [InlineData(1, "r1/r1/g1", false)]
    [InlineData(1, "-1/r1/", false)]
    [InlineData(2, "r1 r1//b1", true)]
    [InlineData(2, "g1/r1/", false)]
    [InlineData(2, "r1///r1 g1", true)]
    [InlineData(3, "/b1 b2 b3/", true)]
    [InlineData(3, "/b1 b1 b2/", false)]
    [InlineData(3, "b1/b2 b3/", false)]
    [InlineData(4, "g1 g2/g3", true)]
    [InlineData(4, "g1/g2 g3", false)]
    [InlineData(5, "r1", false)]
    public void Each_game_has_its_own_win(int game, string layout, bool won)
    {
        // The colour is (index + 1) % 4, so indexes 0 to 3 give 1, 2, 3 and 0, the positions of r,
        // g, b and - in Item's text.
        var containers = layout.Split('/').Select((items, index) => new ContainerData(5, (BubbleColor)((index + 1) % 4), 3,
            [.. items.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Item)]));
        Assert.Equal(won, SortingRules.IsWon(game, [.. containers]));

        static BubbleData Item(string word) => new((BubbleColor)"-rgb".IndexOf(word[0]), word[1] - '0');
    }
}
