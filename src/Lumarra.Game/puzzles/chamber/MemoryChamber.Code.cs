namespace Lumarra;

public sealed partial class MemoryChamber
{
    /// <summary>Its characters must differ: one that is repeated counts as earned already.</summary>
    public string ChamberCode = "4718";

    public string claimedDigits = "";
    public Entity? claimCodeDigitUI;
    public UniversalText? claimCodeUI;
    public Entity collectCodePanel = null!;

    /// <summary>One for each place of the code, with the children "Code" and "unlocked".</summary>
    public List<Entity> slots = [];

    /// <summary>The plates in the chamber that show each digit, and the blank ones that stand in for them.</summary>
    public List<Entity> digits = [];

    public List<Entity> digitsX = [];
    public Signal ClaimDigitEvent = new();
    public Signal OnReady = new();

    public bool unlocked => claimedDigits == ChamberCode;

    public bool ForceHideDigits
    {
        get;
        set
        {
            field = value;
            collectCodePanel.Active &= !value;
        }
    }

    public void ClaimCodeDigit()
    {
        char digit = GetDigit();
        if (digit == default)
        {
            return;
        }

        SetCodeSlots();
        claimCodeUI.Live?.Text = digit.ToString();
        ClaimDigitEvent.Raise();
        ShowPlates();
        if (unlocked)
        {
            OnReady.Raise();
        }
    }

    public void UnLock() => claimedDigits = ChamberCode;

    /// <summary>Forgets the digits, as each use of the chamber does.</summary>
    public void Reset()
    {
        claimedDigits = "";
        SetCodeSlots();
    }

    public void ShowCodePanel(bool show) => collectCodePanel.Active = show && !ForceHideDigits && claimedDigits.Length > 0;

    public void SetCodeSlots()
    {
        ShowCodePanel(true);
        for (int i = 0; i < slots.Count; i++)
        {
            var known = slots[i].Transform.FindChild("unlocked")!.Entity;
            known.Active = i < claimedDigits.Length;
            if (known.Active)
            {
                string digit = claimedDigits[i].ToString();
                slots[i].Transform.FindChild("Code")?.Entity.Get<UniversalText>()?.Text = digit;
                known.Require<UniversalText>().Text = digit;
            }
        }
    }

    /// <summary>Earns the code's next character; the zero character when there is none left.</summary>
    public char GetDigit()
    {
        char digit = ChamberCode.FirstOrDefault(each => !claimedDigits.Contains(each));
        claimedDigits += digit == default ? "" : digit;
        return digit;
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(ChamberCode);
        writer.Write(claimedDigits);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var (code, claimed) = (reader.ReadString(), reader.ReadString());
        SaveRecord.AtEnd(reader);
        (ChamberCode, claimedDigits) = (code, claimed);
        SetCodeSlots();
        ShowPlates();
    }

    private void ShowPlates()
    {
        foreach (var (i, plate) in digits.Index())
        {
            plate.Active = i < claimedDigits.Length;
        }

        foreach (var (i, blank) in digitsX.Index())
        {
            blank.Active = i >= claimedDigits.Length;
        }
    }
}
