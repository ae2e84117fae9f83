namespace Lumarra.Content;

/// <summary>A marshal who paces the roadside beside the ground race's start line, and stands aside while a race is on.</summary>
internal static class CourseMarshal
{
    // In waypoints either side of the start line, a dozen metres each.
    private const float Beat = 1;
    private const float Roadside = Circuit.HalfWidth - 1;

    public static void Build(Entity parent, Circuit circuit, VexaRaceController race)
    {
        var beat = parent.Child("Marshal's beat").Add(new LinePath { loop = true });
        beat.SetWorldPoints([circuit.At(Circuit.StartLine - Beat, Roadside).Position, circuit.At(Circuit.StartLine + Beat, Roadside).Position]);

        var look = new CharacterLook(Builds.Usher, Hats.Cap, Palette.Gold, Palette.Ink, 0.95f);
        var marshal = parent.Child("Marshal", beat.GetPoint(0));
        marshal.Add(new NavAgent { Speed = 1.2f });
        look.Dress(marshal);
        marshal.Add<BlobShadow>();
        marshal.Add(new RaceNPC { npcName = "Marshal", avatar = look.Portrait, path = beat });
        race.hideList.Add(marshal);
    }
}
