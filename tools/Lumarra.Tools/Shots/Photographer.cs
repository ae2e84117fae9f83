namespace Lumarra.Tools;

/// <summary>Saves what a headless game would show, drawn by the real renderer.</summary>
public sealed class Photographer(string folder, string group, (int Width, int Height) size, GraphicsQuality quality)
{
    /// <summary>For starting the journey; they carry the window size that was asked for.</summary>
    public JourneyOptions Options { get; } = new() { ScreenSize = size };

    /// <summary>The quality of the pictures, whatever the game has set.</summary>
    public GraphicsQuality Quality { get; set; } = quality;

    /// <summary>Saves the screen as GROUP-NAME.png.</summary>
    public void Take(string name) => Save(name, () => Graphics.CaptureScreen());

    /// <summary>Saves the scene alone, as seen from any place.</summary>
    public void TakeFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 55, LayerMask? mask = null)
    {
        var camera = new Entity("Photographer").Add(new Camera { FieldOfView = fieldOfView, Far = 3000, Enabled = false });
        camera.Mask = mask ?? Camera.Main?.Mask ?? LayerMask.All;
        camera.Near = Math.Clamp(Vector3.Distance(eye, target) / 100, 0.1f, 4);
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        Save(name, () => Graphics.CaptureScreen(camera));
        camera.Entity.DestroyNow();
    }

    private void Save(string name, Func<Texture> capture)
    {
        var gamesOwn = Graphics.Quality;
        Graphics.Quality = Quality;
        var path = Path.Combine(folder, $"{group}-{name}.png");
        File.WriteAllBytes(path, capture().ToPng());
        Graphics.Quality = gamesOwn;
        Console.WriteLine($"{path}  ({Graphics.LastFrame.DrawCalls} draw calls, {Graphics.LastFrame.Triangles} triangles)");
    }
}
