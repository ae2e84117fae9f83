/*
 * Checks that the looks of story characters and visitors can be told apart, and that the engine
 * does no needless work for them. The first three tests only compare the tables in StoryCharacters
 * and Crowds. The last two run inside Sandbox.Engine, because they create entities and look at the
 * portrait, meshes and animators these receive.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class CharacterLookTests
{
    [Fact]
    public void NoTwoStoryCharactersShareAnOutline()
    {
        var looks = StoryCharacters.Looks.ToList();
        // The ordinal comparison keeps one order of each pair and drops a character paired with
        // itself: Pelko with Quava is looked at, Quava with Pelko is not.
        var alike = from a in looks
                    from b in looks
                    where string.CompareOrdinal(a.Key, b.Key) < 0 && a.Value.Build == b.Value.Build && a.Value.Hat == b.Value.Hat
                    select $"{a.Key} and {b.Key}";
        Assert.Empty(alike);
    }

    [Fact]
    public void PelkoZumiAndQuavaWhoLeadTheStoryEachHaveABuildOfTheirOwn()
    {
        string[] leads = ["Pelko", "Zumi", "Quava"];
        Assert.Equal(leads.Length, leads.Select(name => StoryCharacters.Looks[name].Build).Distinct().Count());
    }

    [Fact]
    public void NoStoryCharacterWearsAVisitorsHat()
    {
        var visitorHats = Enumerable.Range(0, Crowds.Visitors).Select(visitor => Crowds.LookOf(visitor).Hat).ToHashSet();
        Assert.Empty(StoryCharacters.Looks.Where(look => visitorHats.Contains(look.Value.Hat)).Select(look => look.Key));
    }

    [Fact]
    public void APortraitIsPaintedOnlyWhenFirstShown() => Sandbox.Engine(game =>
    {
        var look = StoryCharacters.Looks.First().Value;
        var character = new Entity("Pelko");
        var npc = Cast.Embody(character, new GenericNPC(), "Pelko", look, null);
        Assert.Same(look.Portrait, npc.avatar);
        Assert.True(npc.avatar!.Texture.WaitsToBePainted);

        // Reading a pixel is what paints the portrait, so the check that it still waits has to
        // come before this.
        var portrait = npc.avatar!.Texture;
        Assert.True(portrait[portrait.Width / 2, portrait.Height / 2].A > 200, "the middle of the portrait shows the character");
        Assert.False(portrait.WaitsToBePainted);
        Assert.Equal(0, portrait[0, 0].A);
    });

    [Fact]
    public void CharactersOfOneBuildAndHatShareTheirMeshesAndKeepTheirOwnColoursAndMovements() => Sandbox.Engine(game =>
    {
        // Visitors 0 and 6 share a build and a hat in other trims, visitor 3 has that build under another hat, and visitor 1 has
        // another build.
        var (first, twin, otherHat, other) = (Dressed(0), Dressed(6), Dressed(3), Dressed(1));
        Assert.Equal(Meshes(first), Meshes(twin));
        // Name and mesh are compared together, so what is left after Except are the parts whose
        // mesh depends on the hat. The body's other parts must be the very same meshes.
        Assert.Equal(["Head", "Far model"], Parts(first).Except(Parts(otherHat)).Select(part => part.Name));
        Assert.Empty(Meshes(first).Intersect(Meshes(other)));
        Assert.NotEqual(Colours(first), Colours(twin));
        // The animator holds one character's own state, while the graph behind it is shared.
        Assert.NotSame(first.Get<StateAnimator>(), twin.Get<StateAnimator>());
        Assert.Same(first.Get<StateAnimator>()!.Graph, twin.Get<StateAnimator>()!.Graph);

        static Entity Dressed(int visitor) => Crowds.LookOf(visitor).Dress(new Entity($"Visitor {visitor}")).Entity;
        static List<Mesh?> Meshes(Entity model) => [.. model.GetAllInChildren<MeshRenderer>().Select(part => part.Mesh)];
        static List<(string Name, Mesh? Mesh)> Parts(Entity model) => [.. model.GetAllInChildren<MeshRenderer>().Select(part => (part.Name, part.Mesh))];
        static List<Color?> Colours(Entity model) => [.. model.GetAllInChildren<MeshRenderer>().Select(part => part.Overrides.SecondaryColor)];
    });
}
