/*
 * Runs a gear puzzle: finds which gears the motors reach and wins once every end gear is among
 * them. Gears call PickUp and Drop as they are dragged; only Drop has UpdateGears rebuild the
 * driver links, so these stay as they were during the drag. UpdateGears starts from the motors and
 * Drive spreads outwards, with drivenSet marking the gears already reached. In play OnLateUpdate
 * checks for the win, and otherwise ReportGears compares each gear with oldGearStates and raises
 * its events. Both arrays are matched to gears by index, so that list must keep its size and order
 * after OnCreate.
 */
namespace Lumarra;

/// <summary>Loose gears are dragged, in their parent's xy plane, until the motors drive every end gear.</summary>
public partial class MechanicalPuzzle : GenericPuzzle
{
    public List<Gear> gears = [];
    public GearTrain machine = null!;
    public List<Collider> blockers = [];

    /// <summary>Whether the pointer is kept to a box or a circle, given in the gears' parent's space.</summary>
    public bool useLimits;

    public LimitType limitType;
    public Vector3 minLimit;
    public Vector3 maxLimit;
    public Vector3 limitCenter;
    public float limitRadius;
    public Signal onPickUp = new();
    public Signal onDrop = new();

    private readonly List<Gear> drivenSet = [];
    private Vector3[] orginalPositions = [];
    private GearState[] oldGearStates = [];

    public enum LimitType
    {
        Box,
        Circle,
    }

    public enum GearState
    {
        None,
        CW,
        CCW,
    }

    public Gear? draggingGear { get; private set; }

    public static GearState getGearState(Gear gear) =>
        !gear.DrivenBy.Exists ? GearState.None : gear.Wheel.IsCounterClockwise ? GearState.CCW : GearState.CW;

    public override bool IsDone() => gears.TrueForAll(static gear => !gear.IsEnd || gear.IsDriven);

    public void ResetGears()
    {
        foreach (var (i, gear) in gears.Index())
        {
            (gear.DrivenBy, gear.Transform.LocalPosition) = (null, orginalPositions[i]);
            gear.onUndriven.Raise(gear);
        }

        UpdateGears();
    }

    /// <summary>Works out anew which gear drives which, outwards from the motors.</summary>
    public void UpdateGears()
    {
        drivenSet.Clear();
        drivenSet.AddRange(gears.Where(gear => gear.gearType == Gear.GearType.Start));
        // The filter runs as the loop goes, so gears that Drive has reached meanwhile are skipped
        // and keep their driver. If B touches only A, and A the motor, B may come first and be
        // cleared; Drive then links it through A.
        foreach (var gear in gears.Where(gear => !drivenSet.Contains(gear)))
        {
            gear.DrivenBy = null;
            if (drivenSet.Find(other => gear.Intersects(other) > 0) is { } driver)
            {
                Drive(gear, driver);
            }
        }

        machine.Recalculate();
    }

    internal void PickUp(Gear gear)
    {
        draggingGear = gear;
        cameraRotator.Live?.shouldRotate = false;
        onPickUp.Raise();
    }

    internal void Drop()
    {
        draggingGear = null;
        UpdateGears();
        cameraRotator.Live?.shouldRotate = true;
        onDrop.Raise();
    }

    protected override void OnCreate()
    {
        orginalPositions = [.. gears.Select(gear => gear.Position)];
        oldGearStates = new GearState[gears.Count];
        base.OnCreate();
        // Gears follow the pointer only while enabled, so dragging waits for OnPlayBegun.
        EnableGears(false);
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            ResetGears();
        }

        return base.StartPuzzle();
    }

    protected override void OnPlayBegun()
    {
        // Driven gears are reported again, since what they set going may have finished while nobody played.
        Array.Clear(oldGearStates);
        EnableGears(true);
    }

    protected override Steps ExitPuzzle()
    {
        if (draggingGear.Exists)
        {
            Drop();
        }

        ReportGears();
        EnableGears(false);
        return base.ExitPuzzle();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying && IsDone())
        {
            Win();
        }
        else if (IsPlaying)
        {
            ReportGears();
        }
    }

    private void Drive(Gear gear, Gear driver)
    {
        gear.DrivenBy = driver;
        // Align reads the driver's angle, so the driver must be turned first; going outwards sees
        // to that. End gears keep their own angle.
        if (!gear.IsEnd)
        {
            gear.Align(driver);
        }

        drivenSet.Add(gear);
        // The gear is already in drivenSet here, so a ring of gears cannot recurse for ever.
        foreach (var next in gears.Where(next => !drivenSet.Contains(next) && next.Intersects(gear) > 0))
        {
            Drive(next, gear);
        }
    }

    private void ReportGears()
    {
        for (int i = 0; i < gears.Count; i++)
        {
            var state = getGearState(gears[i]);
            // A change of direction counts too: going from CW to CCW raises onDriven again.
            if (state != oldGearStates[i])
            {
                oldGearStates[i] = state;
                (state == GearState.None ? gears[i].onUndriven : gears[i].onDriven).Raise(gears[i]);
            }
        }
    }

    private void EnableGears(bool enable) => gears.ForEach(gear => gear.Enabled = enable);
}
