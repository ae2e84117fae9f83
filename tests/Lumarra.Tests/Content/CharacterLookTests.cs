using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class CharacterLookTests
{
    [Fact]
    public void NoTwoStoryCharactersShareAnOutline()
    {
        var looks = StoryCharacters.Looks.ToList();
        var alike = from a in looks
                    from b in looks
                    where string.CompareOrdinal(a.Key, b.Key) < 0 && a.Value.Build == b.Value.Build && a.Value.Hat == b.Value.Hat
                    select $"{a.Key} and {b.Key}";
        Assert.Empty(alike);
    }

    [Fact]
    public void NoStoryCharacterWearsAVisitorsHat()
    {
        var visitorHats = Enumerable.Range(0, Crowds.Visitors).Select(visitor => Crowds.LookOf(visitor).Hat).ToHashSet();
        Assert.Empty(StoryCharacters.Looks.Where(look => visitorHats.Contains(look.Value.Hat)).Select(look => look.Key));
    }
}
