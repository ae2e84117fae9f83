/*
 * Builds the lettering and widgets of the test scene. The title and the sign hang in the world,
 * and only the screen canvas is returned, so hiding it leaves those two in view.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

internal sealed partial class TestScene
{
    private Entity BuildPanel()
    {
        root.Child("Title", new Vector3(-4, 8.2f, 11)).Add(new WorldText { Text = "Lumarra", FontSize = 1.6f, Color = Palette.Navy });
        // 240 units over 2.4 metres make one unit a centimetre.
        var sign = root.WorldCanvas(240, 80, metresWide: 2.4f, new Vector3(3, 2.2f, 1.8f));
        sign.Panel().Pad(8).Centered().Text("Vexa 世博", TextStyle.Title).Centered();

        var canvas = root.Child("Panel").ScreenCanvas();
        var panel = canvas.Panel().Width(380).At(Anchor.Right, 24);
        WidgetGallery.AddGreetings(panel);
        panel.Divider();
        panel.Toggle("On", on: true);
        panel.Slider(0.6f);
        panel.ProgressBar(0.35f);
        panel.PrimaryButton("Play", icon: Icons.Play);
        return canvas;
    }
}
