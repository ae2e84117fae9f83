using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The sweeper cart on its round of the entrance square, seen from the side as it rolls by.</summary>
public sealed class SweeperCartShots : IShotGroup
{
    public string Name => "sweeper-cart";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var place = SweeperCart.Place;
        game.Seconds(2);
        photographer.TakeFrom("round", place.Point(0, 3.5f, -9), place.Point(0, 0.4f, 0));
        var cart = Find.Named("Sweeper cart")!.Transform.FindChild("Cart")!;
        photographer.TakeFrom("close", cart.Position + cart.Right * 2.2f + Vector3.Up * 1.2f, cart.Position + Vector3.Up * 0.4f);
    }
}
