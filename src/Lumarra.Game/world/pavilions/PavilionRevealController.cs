/*
 * Hides the listed markers at the start and leaves their revealing to MiniMapController, whose
 * event is only logged here. Saves hold a count and one flag per marker in array order, so
 * reordering pavilionMarkers would hand old flags to other markers.
 */
namespace Lumarra;

/// <summary>Starts the pavilions' map markers unrevealed, and keeps in save games which have been revealed since.</summary>
public sealed class PavilionRevealController : SavedComponent
{
    public MiniMapMarker[] pavilionMarkers = [];
    public float revealDistance = 500;

    public PavilionRevealController() => saveKey = nameof(PavilionRevealController);

    public static void OnPavilionRevealed(MiniMapMarker marker) => Log.Info($"Reveal Marker: {marker.Name}");

    protected override void OnStart()
    {
        // A distance of 0 or less would reveal the marker at once, so the shared one replaces it.
        foreach (var marker in pavilionMarkers)
        {
            (marker.IsRevealed, marker.revealDistance) = (false, marker.revealDistance > 0 ? marker.revealDistance : revealDistance);
        }

        MiniMapController.Instance.Live?.markerRevealEvent.Add(OnPavilionRevealed);
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(pavilionMarkers.Length);
        Array.ForEach(pavilionMarkers, marker => writer.Write(marker.IsRevealed));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        // Flags are gathered first, so a record that ends early throws before any marker changes.
        var revealed = new List<bool>();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            revealed.Add(reader.ReadBoolean());
        }

        SaveRecord.AtEnd(reader);
        // Zip stops at the shorter side: with 3 saved flags and 5 markers, the last two keep their
        // state.
        foreach (var (marker, shown) in pavilionMarkers.Zip(revealed))
        {
            marker.IsRevealed = shown;
        }
    }
}
