namespace Lumarra;

/// <summary>The player's nomination as a winner of an event.</summary>
public sealed class EventWinnerData
{
    public int eventId;
    public int rank;
    public string? imgEn;
    public string? imgAr;
    public string? imgRu;
    public string? imgCh;
    public string? imgFr;
    public string? imgSp;

    public string? getImageUrl() =>
        RemotePicture.InLanguage(imgEn, imgAr, imgRu, imgCh, imgFr, imgSp) is { Length: > 0 } translated ? translated : imgEn;
}
