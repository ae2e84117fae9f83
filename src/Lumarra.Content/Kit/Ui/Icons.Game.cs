/*
 * Draws the icons for players, play and the world, each as SVG path text on the 24-unit grid. Draw
 * strokes its first string and fills its second, so a Ring or Frame is an outline in one and a
 * solid shape in the other; Solid fills a shape and strokes its edge too. Each read builds the
 * text again and looks the sprite up by it, so only the first read draws. A public Sprite property
 * added here also turns up in All.
 */
namespace Lumarra.Content;

public static partial class Icons
{
    /// <summary>
    /// The shoulders peak at 13.6 and the head ends at 11.9, which leaves a gap of 1.7 units
    /// between them.
    /// </summary>
    public static Sprite Player => Draw("", Ring(12, 7.6f, 4.3f) + "M4 21q0-7.4 8-7.4t8 7.4Z");

    public static Sprite Friends => Draw("M16 5.4a3 3 0 0 1 0 5.6M18 14.8q3 1.2 3.2 4.2", Ring(9, 8, 3.8f) + "M2 20q0-6.6 7-6.6t7 6.6Z");

    public static Sprite AddFriend => Draw("M19 7.5v6M16 10.5h6", Ring(9, 8, 3.8f) + "M2 20q0-6.6 7-6.6t7 6.6Z");

    public static Sprite Block => Draw(Ring(12, 12, 8.6f) + "M6 6l12 12");

    public static Sprite Chat => Draw("M6.5 4.5h11q3 0 3 3v6q0 3-3 3H12l-4.5 4v-4h-1q-3 0-3-3v-6q0-3 3-3ZM8.5 10.5h7");

    public static Sprite Send => Draw("M20.5 3.5L3.5 10.5l7 3 3 7ZM10.5 13.5l4.5-4.5");

    public static Sprite Mail => Draw(Frame(3, 5, 18, 14) + "M4 7l8 6.2L20 7");

    public static Sprite Bell => Draw("M4.8 17q1.7-2 1.7-7a5.5 5.5 0 0 1 11 0q0 5 1.7 7ZM10.5 20.8h3");

    public static Sprite Heart => Solid("M12 19.5C1 12.5 3.5 5.5 8 5.5q2.7 0 4 2.8 1.3-2.8 4-2.8c4.5 0 7 7-4 14Z");

    /// <summary>
    /// Y grows downwards, so a control point below the mouth's ends makes a smile. Neutral and Sad
    /// keep the same face and eyes and change only the mouth.
    /// </summary>
    public static Sprite Happy => Draw(Ring(12, 12, 9) + "M8.2 14.2q3.8 4 7.6 0", Ring(9, 9.8f, 1.4f) + Ring(15, 9.8f, 1.4f));

    public static Sprite Neutral => Draw(Ring(12, 12, 9) + "M8.7 15.2h6.6", Ring(9, 9.8f, 1.4f) + Ring(15, 9.8f, 1.4f));

    public static Sprite Sad => Draw(Ring(12, 12, 9) + "M8.5 16.2q3.5-3.5 7 0", Ring(9, 9.8f, 1.4f) + Ring(15, 9.8f, 1.4f));

    /// <summary>
    /// Disc and bolt share one filled path and run the same way round, so the bolt shows as a hole
    /// only under even-odd filling. Keep both in one string.
    /// </summary>
    public static Sprite Electron => Draw("", Ring(12, 12, 10.5f) + "M13.6 4.8L7 13.3h4.3l-.9 5.9 6.6-8.5h-4.3Z");

    public static Sprite Bolt => Solid("M13 3.5L6 13.2h5.5L11 20.5l7-9.7h-5.5Z");

    /// <summary>
    /// Counting inwards, even-odd filling gives a white rim from 10 to 7.6, a clear band to 6.2 and
    /// a white centre.
    /// </summary>
    public static Sprite Coin => Draw("", Ring(12, 12, 10) + Ring(12, 12, 7.6f) + Ring(12, 12, 6.2f));

    public static Sprite Star => Solid("M12 3.6l2.5 5.6 6.1.6-4.6 4.1 1.3 6-5.3-3.1-5.3 3.1 1.3-6-4.6-4.1 6.1-.6Z");

    public static Sprite Trophy => Solid("M8 4h8v5.5a4 4 0 0 1-8 0Z", "M8 6H4q0 5 4.5 5.5M16 6h4q0 5-4.5 5.5M12 14v5.5M8 20h8");

    public static Sprite Medal => Draw("M7 3.5l3.5 6M17 3.5l-3.5 6" + Ring(12, 15, 5.6f), Ring(12, 15, 2.2f));

    /// <summary>
    /// The steps rise 8, 15 and 5.5 units from the ground at 20: second, first and third place.
    /// </summary>
    public static Sprite Podium => Draw("M3 20v-8h6M9 20V5h6v15M15 14.5h6V20H3");

    /// <summary>
    /// Both loops of the bow start and end at 12 8. Their control points reach above the grid, but
    /// the curves themselves peak at about 4.2.
    /// </summary>
    public static Sprite Gift => Draw("M3.5 8.5h17v4h-17ZM5.5 13v7.5h13V13M12 8.5V20M12 8C5 8 8 -.5 12 8c4-8.5 7 0 0 0");

    public static Sprite Calendar => Draw(Frame(4, 5.5f, 16, 15) + "M4.5 10.5h15M8.5 3.2v3.6M15.5 3.2v3.6", Ring(9, 15.3f, 1.5f));

    public static Sprite Clock => Draw(Ring(12, 12, 9) + "M12 7v5.3l3.4 2");

    public static Sprite Map => Draw("M3.5 6.5L9 4.5l6 2 5.5-2v13l-5.5 2-6-2-5.5 2ZM9 5v12M15 7v12");

    public static Sprite Pin => Draw("", "M12 22.5Q4.5 14.5 4.5 9.5a7.5 7.5 0 0 1 15 0q0 5-7.5 13Z" + Ring(12, 9.5f, 3));

    public static Sprite Heading => Solid("M12 4l6.5 15.5L12 16l-6.5 3.5Z");

    public static Sprite Target => Draw(Ring(12, 12, 7) + Spokes(4, 7, 10), Ring(12, 12, 2.6f));

    /// <summary>
    /// Each bend is a half circle, as 6.5 is twice the radius 3.25. Change the two together, and
    /// move the end discs with them.
    /// </summary>
    public static Sprite Trail =>
        Draw("M9.5 18.5h6a3.25 3.25 0 0 0 0-6.5h-7a3.25 3.25 0 0 1 0-6.5h6", Ring(5, 18.5f, 2.5f) + Ring(19, 5.5f, 2.5f));

    public static Sprite Teleport => Draw("M6.5 14.6c-8.5 3.4 0 5.9 5.5 5.9s14-2.5 5.5-5.9M12 16V3.5M8 7.5l4-4 4 4");

    public static Sprite Flag => Solid("M6 4.5h12.5l-3 4 3 4H6Z", "M6 12v8.5");

    /// <summary>
    /// The dot's radius is just 0.6, but the pen adds half its width of 2.2, making it 1.7.
    /// </summary>
    public static Sprite Quest => Solid("M11 4h2l-.5 10h-1ZM11.4 19.5a.6.6 0 1 0 1.2 0 .6.6 0 1 0-1.2 0Z");

    public static Sprite Robot =>
        Draw(Frame(4.5f, 8, 15, 12, 4) + "M12 7.5V4.5M2 13v2.5M22 13v2.5", Ring(9, 14, 1.7f) + Ring(15, 14, 1.7f) + Ring(12, 3.6f, 1.9f));

    public static Sprite Skills => Draw("M12 5v7M5.5 18v-6h13v6", Ring(12, 5, 3.2f) + Ring(5.5f, 18.5f, 3.2f) + Ring(18.5f, 18.5f, 3.2f));

    /// <summary>
    /// The tab's control points lie 2.7 units outside its 3.6-wide neck on either side, so it
    /// bulges wider than its neck.
    /// </summary>
    public static Sprite Puzzle => Solid("M4.5 8.5h4.7c-2.7-6.5 6.3-6.5 3.6 0h3.7v4.2c6-2.7 6 6.3 0 3.6V20h-12v-3c6 1.5 6-6.5 0-5Z");

    public static Sprite Code => Draw("M7.5 7.5L3 12l4.5 4.5M16.5 7.5L21 12l-4.5 4.5M13.5 5.5l-3 13");

    public static Sprite Wrench => Solid("M15 4.2a4.8 4.8 0 0 0-3.6 6.6L4.5 18l1.5 1.5 7.2-6.9A4.8 4.8 0 0 0 19.8 9l-3 2-3.8-3.8Z");

    public static Sprite Crate => Draw("M12 3l8 4.4v9.2L12 21l-8-4.4V7.4ZM4.5 7.8L12 12l7.5-4.2M12 12v8.5");

    /// <summary>
    /// The charge is a smaller frame from 5.3 to 13.3, within a case that runs from 2.5 to 19.
    /// </summary>
    public static Sprite Battery => Draw(Frame(2.5f, 7, 16.5f, 10) + "M22 10.8v2.4", Frame(5.3f, 9.7f, 8, 4.6f, 1));

    public static Sprite Drop => Solid("M12 3.8q6 7 6 10.7a6 6 0 0 1-12 0q0-3.7 6-10.7Z");

    public static Sprite Bulb => Draw("M9.3 16.5v-1.7a6 6 0 1 1 5.4 0v1.7ZM10 20.5h4");

    public static Sprite Key => Draw(Ring(7.5f, 15.5f, 4.2f) + "M10.6 12.4L19.5 3.5M16.5 6.5l3.3 3.3");

    public static Sprite Shield => Solid("M12 3.5l7 2.7q0 10.3-7 14.3-7-4-7-14.3Z");

    public static Sprite Speed => Draw("M5.5 6l6 6-6 6M13 6l6 6-6 6");

    public static Sprite Rocket =>
        Draw("M6 15l-2 4M18 15l2 4M12 19.5v2.5", "M12 1.5q7.5 5.5 5 15.5H7Q4.5 7 12 1.5Z" + Ring(12, 9.5f, 2.1f));

    /// <summary>
    /// The spokes start at radius 2, hidden under the hub of 2.8, and stop at 8.5, within the rim's
    /// stroke, so no gaps show.
    /// </summary>
    public static Sprite Wheel => Draw(Ring(12, 12, 8.8f) + Spokes(5, 2, 8.5f), Ring(12, 12, 2.8f));

    public static Sprite Shout => Solid("M4 10h4l8-4.5v12L8 13.5H4Z", "M7.5 14l1.5 5.5M20 9.5v4");

    public static Sprite Sun => Draw(Spokes(8, 7.6f, 9.8f), Ring(12, 12, 4.6f));

    /// <summary>
    /// A large arc runs round the outside and a smaller one of radius 8.4 cuts back to the start,
    /// leaving a crescent.
    /// </summary>
    public static Sprite Moon => Solid("M10 4.2a8 8 0 1 0 9.8 9.8A8.4 8.4 0 0 1 10 4.2Z");

    /// <summary>
    /// The dome is half an ellipse 15 wide and 8 high, so it tops out at 6, where the pole begins.
    /// </summary>
    public static Sprite Pavilion => Draw("M3 20h18M5.5 20v-6h13v6M12 6V3M12 20v-3", "M4.5 14a7.5 8 0 0 1 15 0Z");
}
