/*
 * Checks that a glyph finds its tablet child when it is added, and that each enabling hides the
 * complete notice and switches on the card inside it.
 */
namespace Lumarra.Tests;

public sealed class PickUpPuzzleTests
{
    [Fact]
    public void AGlyphFindsItsTabletAndIsBackEachTimeWithItsNoticeHiddenAndReady() => Sandbox.Game(game =>
    {
        var stand = new Entity("Glyph");
        var tablet = stand.Child(EgyptPuzzle.Tablet);
        var notice = stand.Child(EgyptPuzzle.CompleteNotice);
        var card = notice.Child(EgyptPuzzle.CollectedGui);
        (notice.Active, card.Active) = (true, false);
        var glyph = stand.Add(new EgyptPuzzle { saveKey = "Glyph" });
        Assert.Equal((tablet, false, true), (glyph.hieroGo, notice.Active, card.Active));

        (notice.Active, card.Active) = (true, false);
        // Switching the stand off and on enables the glyph a second time, after the flags above
        // were put back.
        stand.Active = false;
        stand.Active = true;
        Assert.Equal((false, true), (notice.Active, card.Active));
    }, "EmptyScene");
}
