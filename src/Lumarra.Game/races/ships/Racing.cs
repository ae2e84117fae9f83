namespace ZV.Race;

public sealed partial class Racing : Component
{
    /// <summary>The ship race to run next: "Race1", "Race2" or "Race3".</summary>
    public static string raceName { get; set; } = "Race1";
}
