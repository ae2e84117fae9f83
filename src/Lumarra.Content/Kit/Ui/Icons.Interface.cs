/*
 * Draws the icons for controls, files, media and devices, with the same path helpers and cache as
 * the rest of the set. Direction is the main choice here: Along and the mirrors flag make an icon
 * flip in right-to-left languages, while Draw keeps it as drawn. The cache key is the path text
 * and that flag, not the name, so two properties with equal paths would share one sprite, named
 * after whichever was read first.
 */
namespace Lumarra.Content;

public static partial class Icons
{
    public static Sprite Close => Draw("M6.5 6.5l11 11M17.5 6.5l-11 11");

    public static Sprite Check => Draw("M5 12.8l4.6 4.6L19 7.4");

    public static Sprite Plus => Draw("M12 5v14M5 12h14");

    public static Sprite Minus => Draw("M5 12h14");

    /// <summary>
    /// The empty first string leaves nothing to stroke, so the disc keeps its exact radius.
    /// </summary>
    public static Sprite Dot => Draw("", Ring(12, 12, 6));

    /// <summary>
    /// Left and Right stay as drawn in every language. Back and Next are the ones that follow the
    /// reading direction.
    /// </summary>
    public static Sprite Left => Draw("M14.8 5.5L8.3 12l6.5 6.5");

    public static Sprite Right => Draw("M9.2 5.5l6.5 6.5-6.5 6.5");

    public static Sprite Up => Draw("M5.5 14.8L12 8.3l6.5 6.5");

    public static Sprite Down => Draw("M5.5 9.2l6.5 6.5 6.5-6.5");

    public static Sprite Back => Along("M19.5 12h-15M10.5 6l-6 6 6 6");

    public static Sprite Next => Along("M4.5 12h15M13.5 6l6 6-6 6");

    public static Sprite Menu => Draw("M4.5 6.5h15M4.5 12h15M4.5 17.5h15");

    public static Sprite More => Draw("", Ring(5, 12, 2) + Ring(12, 12, 2) + Ring(19, 12, 2));

    /// <summary>
    /// The triangle's centre of mass lies at (8 + 19 + 8) / 3, about 11.7, so it looks centred
    /// although its box is not.
    /// </summary>
    public static Sprite Play => Solid("M8 5.5L19 12 8 18.5Z");

    /// <summary>
    /// The pen widens each bar from 2 units to 4.2 and narrows the space between them from 6 to
    /// 3.8.
    /// </summary>
    public static Sprite Pause => Solid("M7 5.5h2v13H7ZM15 5.5h2v13h-2Z");

    public static Sprite Stop => Solid("M6.5 6.5h11v11h-11Z");

    /// <summary>
    /// Bar and triangle mirror together, as the flag applies to the whole sprite.
    /// </summary>
    public static Sprite Skip => Solid("M5.5 6.5L14.5 12l-9 5.5Z", "M18.5 6v12", mirrors: true);

    public static Sprite Restart => Draw("M5.2 8.8A7.6 7.6 0 1 1 5 15M4.4 4v5.2h5.2");

    public static Sprite Repeat => Draw("M4.5 11.5V11q0-4 4-4h11M16.5 4l3 3-3 3M19.5 12.5v.5q0 4-4 4h-11M7.5 14l-3 3 3 3");

    public static Sprite Undo => Draw("M4.5 9.5H14a4.8 4.8 0 0 1 0 9.6H9M8.8 5L4.5 9.5 8.8 14");

    /// <summary>
    /// The inner ring shares the cog's filled path, so even-odd filling leaves it as the hub's
    /// hole. Each of the 8 teeth takes four points, two at 10.2 and two at 7.6.
    /// </summary>
    public static Sprite Settings => Draw("", Cog(8, 7.6f, 10.2f) + Ring(12, 12, 3.4f));

    public static Sprite Home => Draw("M4.5 11L12 4l7.5 7v9h-5v-5.5h-5V20h-5Z");

    public static Sprite Exit => Draw("M10 4H5v16h5M10 12h10.5M16.5 8l4 4-4 4");

    /// <summary>
    /// The large-arc flag sends the curve round the bottom, leaving the gap at the top for the
    /// upright stroke.
    /// </summary>
    public static Sprite Power => Draw("M7.2 6.8a7.6 7.6 0 1 0 9.6 0M12 3.5V11");

    /// <summary>
    /// The handle starts about 6.6 units from the lens's centre, close enough to the ring at 6.2
    /// for the strokes to join.
    /// </summary>
    public static Sprite Search => Draw(Ring(10.5f, 10.5f, 6.2f) + "M15.2 15.2L20 20");

    public static Sprite Edit => Draw("M4.5 19.5l1-4.6L16 4.4 19.6 8 9.1 18.5ZM13.6 7l3.4 3.4");

    public static Sprite Delete => Draw("M4.5 7h15M9.5 6.6V4h5v2.6M6.3 7.4l1 12.6h9.4l1-12.6M10.3 11v5.5M13.7 11v5.5");

    /// <summary>
    /// The sheet behind is drawn only where the front one leaves it in view, since strokes can't
    /// hide one another.
    /// </summary>
    public static Sprite Copy => Draw(Frame(8.5f, 8.5f, 12, 12) + "M4 15V6.5Q4 4 6.5 4H15");

    public static Sprite Paste => Draw("M8 5.5H5.5v15h13v-15H16M9 12.5h6M9 16h4", Frame(8, 2.5f, 8, 5.5f, 1.5f));

    public static Sprite Save => Draw("M4.5 4.5H16L19.5 8v11.5h-15ZM8.5 5v4h6M8 19v-5.5h8V19");

    public static Sprite Folder => Draw("M3.5 5.5h6l2 2.8h9V19h-17Z");

    public static Sprite Cloud => Draw("M7 18.5a4.2 4.2 0 0 1-.4-8.4 5.6 5.6 0 0 1 11-.6 4.5 4.5 0 0 1-.6 9Z");

    public static Sprite Download => Draw("M12 4v11M7.5 10.8l4.5 4.5 4.5-4.5M5 20h14");

    public static Sprite Share =>
        Draw("M6 12l11.5-6.5M6 12l11.5 6.5", Ring(6, 12, 3.2f) + Ring(17.5f, 5.5f, 3.2f) + Ring(17.5f, 18.5f, 3.2f));

    public static Sprite Info => Draw(Ring(12, 12, 9) + "M12 11.5v5", Ring(12, 7.9f, 1.4f));

    public static Sprite Help => Draw(Ring(12, 12, 9) + "M9.4 9.6a2.7 2.7 0 1 1 3.9 2.4q-1.3.6-1.3 1.5", Ring(12, 16.8f, 1.3f));

    public static Sprite Warning => Draw("M12 3.8L21.2 20H2.8ZM12 10v3.8", Ring(12, 16.9f, 1.25f));

    /// <summary>
    /// The shackle's ends reach 10.5, half a unit into the body, so no seam shows. Unlock has the
    /// same body but lifts one end free.
    /// </summary>
    public static Sprite Lock => Draw("M8 10.5V8a4 4 0 0 1 8 0v2.5", Frame(4.5f, 10, 15, 11.5f) + Ring(12, 15.7f, 1.9f));

    public static Sprite Unlock => Draw("M8 10.5V7a4 4 0 0 1 7.7-1.5", Frame(4.5f, 10, 15, 11.5f) + Ring(12, 15.7f, 1.9f));

    /// <summary>
    /// A quadratic curve goes only halfway to its control point: -1 and 25 put the lids at 5.5 and
    /// 18.5.
    /// </summary>
    public static Sprite Eye => Draw("M2.5 12Q12 -1 21.5 12 12 25 2.5 12Z", Ring(12, 12, 3));

    /// <summary>
    /// Mute repeats this speaker shape, so change both together to keep a toggle from jumping.
    /// </summary>
    public static Sprite Sound => Solid("M3.5 10h3.5l4-4v12l-4-4H3.5Z", "M15 9q2 3 0 6M18.2 6q4.2 6 0 12");

    public static Sprite Mute => Solid("M3.5 10h3.5l4-4v12l-4-4H3.5Z", "M15.5 9.3l5.4 5.4M20.9 9.3l-5.4 5.4");

    public static Sprite Music => Draw("M9 17.5V6l10-2v11.5", Ring(6.9f, 17.6f, 3.2f) + Ring(16.9f, 15.6f, 3.2f));

    public static Sprite Monitor => Draw(Frame(3, 4.5f, 18, 12) + "M8.5 20.5h7M12 17v3");

    /// <summary>
    /// The meridians bulge to 8 and 16, halfway to their control points at 4 and 20.
    /// </summary>
    public static Sprite Globe => Draw(Ring(12, 12, 9) + "M3.5 12h17M12 3q-8 9 0 18 8-9 0-18");

    public static Sprite Camera => Draw("M3.5 8h4l1.7-3h5.6l1.7 3h4v11.5h-17Z" + Ring(12, 13.2f, 3));

    public static Sprite Mouse => Draw("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0ZM12 7v3.5");

    public static Sprite Move =>
        Draw("M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");

    /// <summary>
    /// Bullets and lines share the heights 6.5, 12 and 17.5, so move them in pairs.
    /// </summary>
    public static Sprite List =>
        Draw("M9.5 6.5h10.5M9.5 12h10.5M9.5 17.5h10.5", Ring(5, 6.5f, 1.6f) + Ring(5, 12, 1.6f) + Ring(5, 17.5f, 1.6f));
}
