/*
 * Makes the glyphs, missing posters and treat boxes at their spots and provides them to the fair
 * as lists. Build goes through the spots; Item makes a glyph or poster and Box a treat box. Both
 * call Frame first, to add the puzzle to its stand, then build the models, link the clip with Bind
 * and end with Finish. The puzzle's AnimationEvent starts the show, and its PuzzleResetEvent
 * undoes it.
 */
namespace Lumarra.Content;

/// <summary>The things that are won by walking up and playing them, for quests to hand out.</summary>
public sealed record FairPickUps(List<EgyptPuzzle> Glyphs, List<MissingPosterPuzzle> Posters, List<TreatBox> TreatBoxes)
{
    private const float PlayerDistance = 2.2f;

    /// <summary>
    /// Made on first use and then shared. The full turn is split at 180 degrees so that it speeds
    /// up in the first half and slows down in the second.
    /// </summary>
    private static Clip Collect => field ??= new Clip("Collect")
        .Shift("", (0, Vector3.Zero), (0.7f, Vector3.Up * 0.3f, Ease.OutBack))
        .Turn("", (0, Vector3.Zero), (0.5f, new Vector3(0, 180, 0), Ease.InSine), (1, new Vector3(0, 360, 0), Ease.OutSine));

    /// <summary>
    /// Lid and Treat must match the model names in Box. The two equal keys hold the treat still
    /// until 0.2, while the lid starts to open.
    /// </summary>
    private static Clip Open => field ??= new Clip("Open")
        .Turn("Lid", (0, Vector3.Zero), (0.5f, new Vector3(-115, 0, 0), Ease.OutBack))
        .Shift("Treat", (0, Vector3.Zero), (0.2f, Vector3.Zero), (0.9f, Vector3.Up * 0.75f, Ease.OutBack));

    public static void Build(FairContext fair) => fair.Provide(new FairPickUps(
        [.. Spots.Glyphs.Select((spot, i) =>
            Item(new PuzzleStand(fair, $"Glyph{i + 1}", spot), new EgyptPuzzle(), PickUpModels.Glyph(i), "glyph"))],
        [.. Spots.PosterPuzzles.Select((spot, i) =>
            Item(new PuzzleStand(fair, $"MissingPoster{i + 1}", spot), new MissingPosterPuzzle(), PickUpModels.Poster(i), "poster"))],
        [.. Spots.TreatBoxes.Select((spot, i) => Box(new PuzzleStand(fair, $"TreatBox{i + 1}", spot), Palette.Festive[i]))]));

    private static T Item<T>(PuzzleStand stand, T item, Mesh look, string texts) where T : PickUpPuzzle<T>
    {
        Frame(stand, item, $"{texts}.help", height: 1.5f, size: 1.8f);
        (item.puzzleCompleteInfo, item.waitBeforeSolve, item.waitAfterAnimation) = ($"{texts}.found", 2.5f, 2.6f);
        stand.Root.Model("Plinth", PickUpModels.Plinth);
        stand.Celebrate(stand.Root.Model("Halo", PickUpModels.Halo), stand.Root.Child("Confetti", Vector3.Up));
        // A tablet is found under its name; a poster is handed over.
        var shown = stand.Root.Model(item is EgyptPuzzle ? EgyptPuzzle.Tablet : "Poster", look, Vector3.Up * 1.35f);
        if (item is MissingPosterPuzzle)
        {
            item.hieroGo = shown;
        }

        Bind(item, shown.Add(new ClipPlayer(Collect)));

        // The notice starts hidden and follows the same two events as the clip, so a reset also
        // clears it.
        var notice = stand.Root.Child(PickUpPuzzle<T>.CompleteNotice).ScreenCanvas(Theme.HudOrder + 1).Hidden();
        var card = notice.GlassPanel().Named(PickUpPuzzle<T>.CollectedGui).AsRow().Pad(new Insets(22, 12)).At(Anchor.Bottom, 0, 60);
        card.Icon(Icons.Check, 28, Theme.Good);
        item.collectedInfo = notice.Add(new CollectedInfo { infoText = card.Text("", TextStyle.Strong) });
        item.AnimationEvent.Add(() => notice.Active = true);
        item.PuzzleResetEvent.Add(() => notice.Active = false);
        // Finish returns a more general type, so the cast restores the one that the list needs.
        return (T)stand.Finish();
    }

    private static TreatBox Box(PuzzleStand stand, Color color)
    {
        var box = new TreatBox { waitBeforeSolve = 1.6f };
        Frame(stand, box, "treat.help", height: 0.95f, size: 2);
        var parcel = stand.Root.Model("Parcel", m => PickUpModels.Parcel(m, color));
        // The lid's origin is on the parcel's edge, not in its middle, so the clip swings it as if
        // on a hinge.
        parcel.Model("Lid", m => PickUpModels.Lid(m, color), new Vector3(0, 0.8f, -0.5f));
        stand.Celebrate(parcel.Model("Treat", PickUpModels.Treat, Vector3.Up * 0.5f), parcel.Child("Confetti", Vector3.Up * 0.8f));
        stand.Root.SolidBlock(Vector3.Zero, Vector3.One);
        // The player sits on the parcel because the lid and treat are its children. The clip ends
        // at 0.9, well within the wait of 1.6.
        Bind(box, parcel.Add(new ClipPlayer(Open)));
        return (TreatBox)stand.Finish();
    }

    private static void Frame(PuzzleStand stand, GenericPuzzle puzzle, string instructions, float height, float size)
    {
        stand.Add(puzzle, instructions, PlayerDistance);
        var middle = stand.Root.Child("Middle", Vector3.Up * height).Transform;
        middle.LocalEuler = new Vector3(14, 180, 0);
        stand.Frame(middle, size, size);
    }

    private static void Bind(GenericPuzzle puzzle, ClipPlayer player)
    {
        puzzle.AnimationEvent.Add(() => player.Play());
        puzzle.PuzzleResetEvent.Add(() =>
        {
            // Stop comes first, then sampling time 0 puts the parts back in their opening pose.
            // The player must have been made with a clip, as DefaultClip is taken to be set.
            player.Stop();
            player.Sample(player.DefaultClip!.Name, 0);
        });
    }
}
