namespace Lumarra.Tools;

/// <summary>The first ten minutes in English.</summary>
public sealed class FirstMinutesShots : IShotGroup
{
    public string Name => "first-minutes";

    public void Take(Photographer photographer) => FirstMinutes.Take(photographer, "EN");
}
