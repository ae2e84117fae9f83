namespace Lumarra;

/// <summary>Writes memory use, frame time and frame rate into a label once a second.</summary>
public sealed class FPSDisplay : Component
{
    private static readonly string[] suf = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    public Label statueText = null!;

    // Kept for readouts that weigh loaded meshes and textures; this one reads only the heap.
    public long meshsSize;
    public long textureSize;

    private float elapsed;
    private float fps;

    public static string BytesToString(long n)
    {
        int power = n == 0 ? 0 : (int)Math.Log2(Math.Abs((double)n)) / 10;
        return Math.Round(n / Math.Pow(1024, power), 1) + suf[power];
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        if (elapsed < 1)
        {
            fps++;
            return;
        }

        long used = GC.GetTotalMemory(forceFullCollection: false);
        long reserved = Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes);
        float milliseconds = elapsed * 1000 / (fps + 1);
        statueText.Text = $"Mem: {BytesToString(used)} Res: {BytesToString(reserved)} Un: {BytesToString(reserved - used)} "
            + $"{milliseconds:0.0} ms ({fps:0.} fps)";
        elapsed = fps = 0;
    }
}
