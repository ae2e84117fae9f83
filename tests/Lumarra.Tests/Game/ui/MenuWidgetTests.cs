/*
 * Checks small widgets by the values and texts they end up with: spans of time, tweens, fades, the
 * balance display, dragging and zooming. The animated cases step the game by a set number of
 * frames or seconds, so their expected values follow from the frame time of a sixtieth of a
 * second.
 */
namespace Lumarra.Tests;

public sealed class MenuWidgetTests
{
    /// <summary>
    /// The countdown shows the two largest units from a day upwards, while the duration counts in
    /// hours and minutes and drops seconds. 700,000 seconds are 8 days, 2 hours and 26 minutes: "1w
    /// 1d" in one, 8 x 24 + 2 = 194 hours in the other.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "")]
    [InlineData(59, "00:59", "")]
    [InlineData(3600, "01:00:00", "1h ")]
    [InlineData(7199, "01:59:59", "1h 59m ")]
    [InlineData(90000, "1d 1h", "25h ")]
    [InlineData(700000, "1w 1d", "194h 26m ")]
    public void SpansOfTimeReadShortly(long seconds, string countdown, string away) =>
        Assert.Equal((countdown, away), (UITimeLeft.TimeText(seconds), ShowPlayerInfo.DurationText(seconds)));

    [Fact]
    public void AnEventOfMonthsCountsInWeeks()
    {
        Assert.Equal(30 * UITimeLeft.ONE_DAY, UITimeLeft.ONE_MONTH);
        // 30 + 10 = 40 days, which is five weeks and five days: months have no unit of their own.
        Assert.Equal("5w 5d", UITimeLeft.TimeText(UITimeLeft.ONE_MONTH + 10 * UITimeLeft.ONE_DAY));
    }

    [Fact]
    public void TweensSetTheirValuesAtOnceWithoutTimeAndGoOnFromWhereTheyStand() => Sandbox.Engine(game =>
    {
        var panel = new Entity("Panel").ScreenCanvas().Child("Panel");
        // With a duration of zero the end value is applied inside Begin, and the tween is left
        // disabled.
        var fade = TweenCanvasAlpha.Begin(panel, 0, 0.25f);
        Assert.Equal((0.25f, 0.25f, false), (fade.alpha, panel.Require<UiGroup>().Alpha, fade.Enabled));

        var slide = TweenAnchoredPosition.Begin(panel, 1, new Vector2(100, 0));
        game.Seconds(0.5f);
        var halfway = slide.anchoredPosition;
        Assert.InRange(halfway.X, 40, 60);
        // Begun again in mid-flight, the tween must take the current position as its start, or the
        // panel would jump.
        slide = TweenAnchoredPosition.Begin(panel, 0, new Vector2(0, 10));
        Assert.Equal((halfway, new Vector2(0, 10)), (slide.from, slide.anchoredPosition));

        var stretch = TweenAnchorMaxMin.Begin(panel, 0, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f));
        Assert.Equal((new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f)), (stretch.AnchorMin, stretch.AnchorMax));
        Assert.Equal((panel.UiRect.AnchorMin, panel.UiRect.AnchorMax), (stretch.AnchorMin, stretch.AnchorMax));
    });

    /// <summary>
    /// Six frames make 0.1 s, short of the 0.11 s asked for, and the seventh passes it at 0.117 s.
    /// The alpha field then stands at about 1.06 while the group shows 1. Fading out ends at about
    /// -0.06 and switches the entity off.
    /// </summary>
    [Fact]
    public void AnAlphaFadeEndsOnItsLastFramesShareEvenPastItsEnd() => Sandbox.Game(game =>
    {
        var fade = new Entity("Label").Add<AnimateAlpha>();
        fade.Animate(0, 1, 0.11f);
        game.Frames(6);
        Assert.True(fade.animate);
        game.Frames(1);
        Assert.False(fade.animate);
        Assert.Equal(7 / 60f / 0.11f, fade.alpha, 0.001f);
        Assert.Equal(1, fade.Require<UiGroup>().Alpha);

        fade.Animate(1, 0, 0.11f);
        game.Frames(7);
        Assert.Equal(1 - 7 / 60f / 0.11f, fade.alpha, 0.001f);
        Assert.False(fade.Entity.Active);
    });

    [Fact]
    public void TheBalanceGoesOnAfterThePanelWasHiddenDuringAReward() => Sandbox.Game(game =>
    {
        var info = Construction.Build(() => PlayerPanel.Build(new Entity("HUD").ScreenCanvas().Column()));
        Profile.QuestComplete("Errand", 1, 40);
        // Right after the reward the text still shows the old balance, with the effect running.
        // Hiding the panel at this point interrupts the count.
        Assert.Equal((Profile.ElectronsText(0), true), (info.playerElectrons!.Text, info.addElectronsEffect!.Active));
        info.Entity.Active = false;
        info.Entity.Active = true;
        Profile.Electrons = 500;
        game.Seconds(1.1f);
        Assert.StartsWith("500", info.playerElectrons.Text);
        Assert.False(info.addElectronsEffect.Active);
    });

    [Fact]
    public void ADragFindsItsTargetBehindWhatDoesNotAcceptIt() => Sandbox.Game(game =>
    {
        var canvas = new Entity("Editor").ScreenCanvas();
        var (slot, cover) = (canvas.Shape(Theme.Card).Size(200, 100).At(Anchor.Center), canvas.Shape(Theme.Card).Size(50, 50).At(Anchor.Center));
        slot.BlocksPointer = cover.BlocksPointer = true;
        game.Frames(1);
        DragAndDrop.StartDrag("Wait", [slot.Entity]);
        DragAndDrop.SetThumb(cover.Entity, Vector3.One);
        // A drag is already under way, so this second start must be ignored: the caption stays
        // "Wait" and the slot stays the target.
        DragAndDrop.StartDrag("Shout", []);
        game.PointAt(Screen.Size / 2);
        Assert.Equal(("Wait", slot.Entity), (DragAndDrop.GetDragCaption(), DragAndDrop.GetDropObject()));
        game.PointAt(Vector2.One);
        Assert.Null(DragAndDrop.GetDropObject());
        DragAndDrop.AcceptDrag();
        Assert.Null(DragAndDrop.GetDragCaption());
    });

    [Fact]
    public void APanelPansOnlyAsFarAsItsZoomAllows() => Sandbox.Game(game =>
    {
        var picture = new Entity("Page").ScreenCanvas().Shape(Theme.Card).Size(500, 400).At(Anchor.Center);
        picture.BlocksPointer = true;
        picture.Entity.Add<UIZoomPanPanel>();
        Vector2[] pull = [Screen.Size / 2, Screen.Size / 2 + new Vector2(600, 0)];
        game.Frames(1).DragThrough(pull);
        // At its original size the panel has no room to pan, so the drag leaves it in place.
        Assert.Equal(Vector2.Zero, picture.Entity.UiRect.Offset);
        // The wheel enlarges about the pointer: over the middle, the middle stays where it is.
        game.PointAt(pull[0]).Scroll(1);
        Assert.True(picture.Entity.UiRect.Offset.Length() < 0.01f, $"{picture.Entity.UiRect.Offset}");
        game.PointAt(pull[0]).Scroll(19).DragThrough(pull);
        // The drag covers 600 but the panel stops at 200, the limit at this zoom.
        Assert.Equal(200, picture.Entity.UiRect.Offset.X, 0.01f);
    });
}
