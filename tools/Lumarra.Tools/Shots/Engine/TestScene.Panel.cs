using Lumarra.Content;

namespace Lumarra.Tools;

internal sealed partial class TestScene
{
    private static readonly string[] Greetings =
        ["Welcome to the fair", "Добро пожаловать", "مرحبا بكم في المعرض", "मेले में आपका स्वागत है", "欢迎来到博览会"];

    private Entity BuildPanel()
    {
        root.Child("Sign", new Vector3(-4, 8.2f, 11)).Add(new WorldText { Text = "Lumarra", FontSize = 1.2f, Style = FontStyle.Bold, Color = Palette.Navy });

        var canvas = root.Child("Widgets").ScreenCanvas();
        var panel = canvas.Panel().Width(320).At(Anchor.Right, 24);
        Array.ForEach(Greetings, greeting => panel.Text(greeting));
        panel.Divider();
        panel.Toggle("Pause", on: true);
        panel.Slider(0.6f);
        panel.ProgressBar(0.35f);
        panel.PrimaryButton("Play", icon: Icons.Check);
        return canvas;
    }
}
