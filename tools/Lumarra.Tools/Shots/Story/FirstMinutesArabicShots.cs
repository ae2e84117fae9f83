namespace Lumarra.Tools;

/// <summary>The first ten minutes in Arabic, which is read from right to left.</summary>
public sealed class FirstMinutesArabicShots : IShotGroup
{
    public string Name => "first-minutes-ar";

    public void Take(Photographer photographer) => FirstMinutes.Take(photographer, "AR");
}
