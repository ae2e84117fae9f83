namespace Lumarra.Content;

/// <summary>Keeps even a flying robot over the fair.</summary>
internal static class FairLimits
{
    private const int Facets = 24;
    private const float Ceiling = 60;

    public static void Build(FairContext fair)
    {
        var root = fair.World.Child("World limits");

        // Each stretch of the round wall has a box that reaches right across the fair, and rules the air near that stretch.
        for (int i = 0; i < Facets; i++)
        {
            var limit = Spot.Polar(360f * i / Facets, FairPlan.WallRadius).Mark("Wall", root);
            limit.Transform.Position += limit.Transform.Forward * 30;
            limit.Add(new WorldLimitPlane { Bounds = new Vector3(34, 500, 34), Point = Vector3.Back * 34, Normal = Vector3.Forward });
        }

        var square = FairPlan.EntranceSquare.At(0, -20).Mark("Entrance square", root);
        var half = new Vector3(FairPlan.EntranceSize.X / 2 + 1, Ceiling, FairPlan.EntranceSize.Y / 2 + 21);
        square.Add(new WorldLimitBox { Priority = 2, Bounds = half + new Vector3(10, 500, 30), Size = half });

        // The square's box ends inside the fair, where it must not bar the avenue.
        var avenue = FairPlan.FrontGate.At(0, -46).Mark("Avenue", root);
        avenue.Add(new WorldLimitBox { Priority = 3, Bounds = new Vector3(half.X + 10, 500, 34), Size = new Vector3(100, Ceiling, 100) });
        root.Child("Sky").Add(new WorldLimitBox { Priority = -1, Bounds = new Vector3(5000), Size = new Vector3(FairPlan.WallRadius, Ceiling, FairPlan.WallRadius) });
    }
}
