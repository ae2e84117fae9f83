/*
 * Checks that DestroyScene removes its listed entities one at a time over its period, by stepping
 * the game and noting when each is first seen to be gone.
 */
using ZV.Race;

namespace Lumarra.Tests;

public sealed class DestroySceneTests
{
    [Fact]
    public void ItemsGoOneAStepOverThePeriodByObjectOrByNameAndAMissingNameIsLoggedAndPassedOver() => Sandbox.Engine(game =>
    {
        var (first, named, last) = (new Entity("First"), new Entity("Named"), new Entity("Last"));
        new Entity("Clean-up").Add(new DestroyScene
        {
            Period = 2,
            ToDestroyItems = [new(first), new(name: "Named"), new(name: "Nowhere"), new(last)],
        });
        Dictionary<string, float> goneAt = [];
        float start = Time.Now;
        game.Until(() =>
        {
            // The entities are looked at after each step, and TryAdd keeps the first time noted
            // for a name, so later looks do not overwrite it. The wait ends once all three are
            // gone.
            foreach (var item in (Entity[])[first, named, last])
            {
                if (!item.Exists)
                {
                    goneAt.TryAdd(item.Name, Time.Now - start);
                }
            }

            return goneAt.Count == 3;
        }, seconds: 3);

        // Half a second a step: the first at once, the named one a step later, and the last after the missing one's step.
        Assert.InRange(goneAt["First"], 0, 0.1f);
        Assert.InRange(goneAt["Named"], 0.45f, 0.6f);
        Assert.InRange(goneAt["Last"], 1.45f, 1.6f);
        Assert.Contains("not able to find Nowhere", game.Logged(LogLevel.Error));
    });
}
